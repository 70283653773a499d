namespace WordSearch.Game.Content;

/// <summary>
/// The words a children's game must never accept, show as a bonus word or let the filler letters spell:
/// one word per line in capitals; blank lines and lines starting with # are notes.
/// </summary>
public static class BlockedWordList
{
    public const string FileName = "blocked_words.txt";

    /// <summary>The words of the list, upper-cased, each once, in file order.</summary>
    public static List<string> Parse(IEnumerable<string> lines)
    {
        var seen = new HashSet<string>();
        var words = new List<string>();
        foreach (var line in lines)
        {
            var word = line.Replace("\r", "").Trim();
            if (word.Length == 0 || word.StartsWith('#')) continue;
            word = word.ToUpperInvariant();
            if (seen.Add(word)) words.Add(word);
        }
        return words;
    }

    public static List<string> Parse(string text) => Parse(text.Split('\n'));
}
