namespace WordSearch.Game.Tutorial;

/// <summary>Stands in for the tutorial until it exists: never playing, never completing.</summary>
public sealed class NoTutorial : ITutorial
{
    public bool IsPlaying => false;

    public bool ContinueWithFoundWord(string word) => true;

    public event Action? OnTutorialCompleted
    {
        add { }
        remove { }
    }
}
