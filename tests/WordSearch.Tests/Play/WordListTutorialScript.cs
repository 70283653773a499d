using WordSearch.Game.Play;

namespace WordSearch.Tests.Play;

/// <summary>A tutorial that plays when told to and counts how often the word list or the popup moved it on.</summary>
public sealed class WordListTutorialScript : IWordListTutorial
{
    public bool IsPlaying { get; set; }

    public int Continued { get; private set; }

    public void ContinueWithWordListItem() => Continued++;
}
