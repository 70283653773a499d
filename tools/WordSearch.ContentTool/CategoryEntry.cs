namespace WordSearch.ContentTool;

/// <summary>
/// What level building needs of one word of a category: the word as the grid holds it (no spaces), the
/// translation the clue shows, and the school stage it is taught in (1 elementary, 2 to 4 the three
/// junior-high years).
/// </summary>
public sealed record CategoryEntry(string Word, string Translation, int Stage)
{
    public const int FirstStage = 1;
    public const int LastStage = 4;

    /// <summary>Every word at stage 1 with its own translation: for lists whose stages do not matter.</summary>
    public static List<CategoryEntry> Plain(IEnumerable<string> words) =>
        [.. words.Select(word => word.Trim().Replace(" ", "")).Where(word => word.Length > 0).Select(word => new CategoryEntry(word, word, FirstStage))];
}
