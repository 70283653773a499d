namespace WordSearch.Game.Content;

/// <summary>How the category text files are cut into entries and how a board word finds its entry.</summary>
public static class ContentText
{
    /// <summary>
    /// The non-empty lines of a text, without line ends and outer spaces, in file order with duplicates;
    /// the n-th entries of a category's five files belong to the same word.
    /// </summary>
    public static List<string> Entries(string text)
    {
        var entries = new List<string>();
        foreach (var piece in text.Split('\n'))
        {
            var entry = piece.TrimEnd('\r', '\n').Trim(' ');
            if (entry.Length > 0) entries.Add(entry);
        }
        return entries;
    }

    /// <summary>
    /// Position of a board word among the word-file entries, or -1. An exact match wins; otherwise a
    /// generated board, which lists "ICE CREAM" as "ICECREAM", still finds the entry written with its space.
    /// </summary>
    public static int IndexOfWord(IReadOnlyList<string> wordFileEntries, string word)
    {
        for (var i = 0; i < wordFileEntries.Count; i++)
            if (wordFileEntries[i] == word) return i;
        for (var i = 0; i < wordFileEntries.Count; i++)
            if (wordFileEntries[i].Contains(' ') && wordFileEntries[i].Replace(" ", "") == word) return i;
        return -1;
    }
}
