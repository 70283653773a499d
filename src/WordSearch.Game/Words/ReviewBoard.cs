namespace WordSearch.Game.Words;

/// <summary>Which due words can make a review board: each once, only those the category lists for the difficulty (so they fit its grid).</summary>
public static class ReviewBoard
{
    /// <summary>
    /// The due words, in their order, that are among the difficulty's candidates, each once and in the candidates'
    /// spelling (a level's "ICE CREAM" is the generator's "ICECREAM").
    /// </summary>
    public static List<string> Fitting(IEnumerable<string> due, IReadOnlyList<string> candidates)
    {
        var fits = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var candidate in candidates) fits.TryAdd(WordEntries.Key(candidate), candidate);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var words = new List<string>();
        foreach (var word in due)
        {
            if (fits.TryGetValue(WordEntries.Key(word), out var spelled) && seen.Add(spelled)) words.Add(spelled);
        }
        return words;
    }
}
