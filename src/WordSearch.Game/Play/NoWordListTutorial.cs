namespace WordSearch.Game.Play;

/// <summary>Stands in for the tutorial until it exists: never playing.</summary>
public sealed class NoWordListTutorial : IWordListTutorial
{
    public bool IsPlaying => false;

    public void ContinueWithWordListItem()
    {
    }
}
