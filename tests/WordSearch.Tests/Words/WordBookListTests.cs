/*
 * Checks how WordBookList.Rows orders, groups and filters the words a player has met. Four met
 * words in two categories serve as shared data; Rows joins them with their translations and
 * readings from Entries, then applies the sort and the search text. The order by category puts a
 * heading row before each group, while the other orders give word rows alone.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Words;

namespace WordSearch.Tests.Words;

public sealed class WordBookListTests
{
    private static readonly (string, string)[] Categories = [("animals", "動物"), ("food", "食べ物")];

    /// <summary>
    /// Food comes first here but second in Categories, so the expected order of the headings cannot
    /// come from this list.
    /// </summary>
    private static readonly WordEntries Entries = new(
    [
        Category("food", "APPLE\nICE CREAM\n", "りんご\nアイスクリーム\n", "りんご\nあいすくりーむ\n"),
        Category("animals", "CAT\nDOG\n", "猫\n犬\n", "ねこ\nいぬ\n"),
    ]);

    /// <summary>
    /// Last seen 9, 5, 3, 1 gives ICE CREAM, CAT, DOG, APPLE. For weakest first, the two words with
    /// 0 repetitions lead, ICE CREAM with its 2 helped finds before APPLE, then CAT with 1 and DOG
    /// with 2.
    /// </summary>
    private static readonly MetWord[] Met =
    [
        Word("DOG", "animals", lastSeen: 3, repetitions: 2),
        Word("ICE CREAM", "food", lastSeen: 9, repetitions: 0, helped: 2),
        Word("CAT", "animals", lastSeen: 5, repetitions: 1),
        Word("APPLE", "food", lastSeen: 1, repetitions: 0),
    ];

    /// <summary>
    /// A search may match the English word in either case, part of the translation, or the reading.
    /// A category without a match loses its heading as well, so zebra gives no rows.
    /// </summary>
    [Theory]
    [InlineData(WordBookSort.Category, "", "動物|CAT|DOG|食べ物|APPLE|ICE CREAM")]
    [InlineData(WordBookSort.LastSeen, "", "ICE CREAM|CAT|DOG|APPLE")]
    [InlineData(WordBookSort.Weakest, "", "ICE CREAM|APPLE|CAT|DOG")]
    [InlineData(WordBookSort.Category, "cat", "動物|CAT")]
    [InlineData(WordBookSort.LastSeen, "ねこ", "CAT")]
    [InlineData(WordBookSort.LastSeen, "アイス", "ICE CREAM")]
    [InlineData(WordBookSort.LastSeen, "犬", "DOG")]
    [InlineData(WordBookSort.Category, "zebra", "")]
    public void TheRowsFollowTheOrderAndTheSearchInEitherLanguage(WordBookSort sort, string search, string expected)
    {
        var rows = WordBookList.Rows(Met, Entries, Categories, sort, search).Cast<WordBookRowData>();

        // A heading row has its Heading set and a word row has null there, so one joined string
        // shows both kinds in their order.
        Assert.Equal(expected, string.Join('|', rows.Select(r => r.Heading ?? r.Met!.Word)));
    }

    [Fact]
    public void AWordRowCarriesItsTranslationAndReading()
    {
        var row = WordBookList.Rows(Met, Entries, Categories, WordBookSort.LastSeen, "ICE").Cast<WordBookRowData>().Single();

        Assert.Equal("アイスクリーム（あいすくりーむ）", row.Subtitle);
    }

    private static MetWord Word(string word, string category, long lastSeen, int repetitions, int helped = 0) =>
        new(word, category, 0, lastSeen, 1, helped, 0, 0, new ReviewState(repetitions, 1, 2.5), 0, false);

    /// <summary>
    /// The three texts belong together line by line: the second translation and the second reading
    /// are those of the second word.
    /// </summary>
    private static CategoryInfo Category(string saveId, string words, string translations, string readings) => new()
    {
        saveId = saveId,
        wordFile = new TextFile("words.txt", words),
        translatedWordFile = new TextFile("translations.txt", translations),
        japaneseCharactersFile = new TextFile("readings.txt", readings),
    };
}
