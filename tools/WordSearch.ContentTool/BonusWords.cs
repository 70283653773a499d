using System.Text.RegularExpressions;

namespace WordSearch.ContentTool;

/// <summary>
/// The bonus-word list: common English words from a word list, plus every content word, minus the
/// blocked words, in the capitals of the grid letters, sorted.
/// </summary>
public static partial class BonusWords
{
    /// <summary>Two letters lie next to each other on every board; a bonus word needs at least three.</summary>
    public const int ShortestWord = 3;

    /// <summary>The longest word taken from the word list: casual boards are at most 10 x 10.</summary>
    public const int LongestListWord = 10;

    /// <summary>A content word as the player selects it on the grid.</summary>
    public static string Compact(string word) => word.Replace(" ", "");

    /// <summary>
    /// The list. Only all-lower-case list words of plain letters are taken: capitals mark names and
    /// abbreviations, an apostrophe a possessive.
    /// </summary>
    public static List<string> Build(IEnumerable<string> listWords, IEnumerable<string> contentWords, IReadOnlySet<string> blocked)
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        words.UnionWith(listWords.Select(line => line.Trim()).Where(word => LowerCaseWord().IsMatch(word)).Select(word => word.ToUpperInvariant()));
        words.UnionWith(contentWords.Select(Compact).Where(word => word.Length >= ShortestWord));
        words.ExceptWith(blocked);
        return [.. words.Order(StringComparer.Ordinal)];
    }

    // Keep in step with ShortestWord and LongestListWord.
    [GeneratedRegex("^[a-z]{3,10}$")]
    private static partial Regex LowerCaseWord();
}
