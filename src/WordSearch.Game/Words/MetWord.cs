namespace WordSearch.Game.Words;

/// <summary>A word the player has met on a board: when, how often found (and how often with help), and its place in the reviews.</summary>
public sealed record MetWord(
    string Word,
    string Category,
    long FirstSeen,
    long LastSeen,
    int TimesFound,
    int TimesHelped,
    int Hints,
    int Translations,
    ReviewState Review,
    long DueAt,
    bool Known)
{
    public const int StrongestMark = 3;

    /// <summary>How well it is known, 0 to 3: marked known is 3, otherwise the successful repetitions in a row (at most 2).</summary>
    public int Strength => Known ? StrongestMark : Math.Min(StrongestMark - 1, Review.Repetitions);
}
