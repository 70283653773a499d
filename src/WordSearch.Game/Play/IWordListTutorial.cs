namespace WordSearch.Game.Play;

/// <summary>What the word list and the translation popup ask of the first-play tutorial.</summary>
public interface IWordListTutorial
{
    bool IsPlaying { get; }

    /// <summary>The player tapped a word-list entry or paid for its translation; the tutorial moves on.</summary>
    void ContinueWithWordListItem();
}
