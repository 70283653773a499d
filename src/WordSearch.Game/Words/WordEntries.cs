using WordSearch.Game.Content;

namespace WordSearch.Game.Words;

/// <summary>Every content word with its texts, looked up by category and word (spaces and case aside), read once from the category files.</summary>
public sealed class WordEntries
{
    private readonly Dictionary<(string Category, string Key), WordEntry> byCategory = [];
    private readonly Dictionary<string, WordEntry> byWord = [];

    public WordEntries(IEnumerable<CategoryInfo> categories)
    {
        foreach (var category in categories)
        {
            var words = ContentText.Entries(category.wordFile.Text);
            var translations = Entries(category.translatedWordFile);
            var readings = Entries(category.japaneseCharactersFile);
            var english = Entries(category.englishSentencesFile);
            var japanese = Entries(category.japaneseSentencesFile);
            for (var i = 0; i < words.Count; i++)
            {
                var entry = new WordEntry(words[i], category.saveId, At(translations, i), At(readings, i), At(english, i), At(japanese, i));
                byCategory.TryAdd((category.saveId, Key(words[i])), entry);
                byWord.TryAdd(Key(words[i]), entry);
            }
        }
    }

    /// <summary>Every entry, in category and file order.</summary>
    public IEnumerable<WordEntry> All => byCategory.Values;

    /// <summary>The word's entry in its category, else in any category; null for a word the content does not have.</summary>
    public WordEntry? Find(string category, string word) =>
        byCategory.TryGetValue((category, Key(word)), out var entry) ? entry : byWord.GetValueOrDefault(Key(word));

    /// <summary>A word as the lookups compare it: capitals, no spaces ("ICE CREAM" and "ICECREAM" are one word).</summary>
    public static string Key(string word) => word.Replace(" ", "", StringComparison.Ordinal).ToUpperInvariant();

    private static List<string> Entries(TextFile? file) => file is null ? [] : ContentText.Entries(file.Text);

    private static string At(List<string> list, int index) => index < list.Count ? list[index] : "";
}
