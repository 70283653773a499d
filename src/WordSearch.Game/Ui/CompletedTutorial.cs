namespace WordSearch.Game.Ui;

/// <summary>The tutorial as seen before the game has one: already shown, at its last stage.</summary>
public sealed class CompletedTutorial : ITutorialState
{
    public const int LastStage = 12;

    public bool IsShown => true;

    public int TutorialStage => LastStage;
}
