using WordSearch.Game.Anim;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Tutorial;

/// <summary>Where no tutorial is given (a part built alone, in a test): one that has been shown, never plays and lets every word through.</summary>
public sealed class ShownTutorial : ITutorial, ITutorialState, IWordListTutorial, ILevelCompleteTutorial
{
    public bool IsPlaying => false;

    public bool IsShown => true;

    public int TutorialStage => TutorialManager.LastStage;

    public bool ContinueWithFoundWord(string word) => true;

    public void ContinueWithWordListItem()
    {
    }

    public void LevelCompleting()
    {
    }

    public void ContinueWithLevelComplete()
    {
    }

    public event Action? OnTutorialCompleted
    {
        add { }
        remove { }
    }
}
