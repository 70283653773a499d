namespace WordSearch.Game.Ads;

/// <summary>The words the player has met, most recent first, and the words of the category in play to fill up with.</summary>
public interface IMetWords
{
    IReadOnlyList<StudyWord> MetWords();

    /// <summary>Words of the category played last, for a review when too few words have been met.</summary>
    IReadOnlyList<StudyWord> CategoryWords();
}
