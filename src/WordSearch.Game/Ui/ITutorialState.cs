namespace WordSearch.Game.Ui;

/// <summary>What screens ask of the first-play tutorial.</summary>
public interface ITutorialState
{
    /// <summary>True once the tutorial has been shown to the end.</summary>
    bool IsShown { get; }

    /// <summary>The stage the tutorial has reached (1 to 12).</summary>
    int TutorialStage { get; }
}
