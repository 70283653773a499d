/*
 * Checks how a board's words are matched to the parallel text files of a category.
 * ContentText.Entries cuts a file into entries, and the index of an entry ties a word to its
 * translation, reading and sentences. TranslateWords fills the translations, PrepareHints loads
 * the hint lists and GetHints then looks up one word. Problems do not throw: they land in the
 * RecordingLog, whose messages are compared word for word.
 */
using WordSearch.Game.Content;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Content;

public sealed class CategoryWordsTests
{
    private readonly RecordingLog log = new();

    private static Board BoardWith(params string[] words) => new() { words = [.. words] };

    /// <summary>
    /// The inputs differ in line ends, blank lines and padding but must give the same three
    /// entries. The doubled carriage return in the last one shows that more than one is stripped,
    /// and the space inside ICE CREAM stays.
    /// </summary>
    [Theory]
    [InlineData("CAT\nDOG\nICE CREAM\n")]
    [InlineData("CAT\r\nDOG\r\nICE CREAM\r\n")]
    [InlineData("\n\nCAT\n\n  DOG \r\n\r\nICE CREAM")]
    [InlineData("CAT\r\r\nDOG\nICE CREAM  \n   \n")]
    public void FilesAreCutIntoTheirNonEmptyTrimmedLines(string text)
    {
        Assert.Equal(["CAT", "DOG", "ICE CREAM"], ContentText.Entries(text));
    }

    [Fact]
    public void OnlySpacesAreTrimmedAndDuplicatesStay()
    {
        // The tab survives, so the first entry differs from CAT, while the space before the last
        // CAT goes. Merging duplicates would shift the index of later entries and pair them with
        // the wrong lines of the other files.
        Assert.Equal(["\tCAT", "CAT", "CAT"], ContentText.Entries("\tCAT\nCAT\n CAT"));
    }

    [Fact]
    public void TranslationsMatchWordsByNonEmptyLines()
    {
        // The blank lines sit in different places in the two files. DOG is on the third raw line
        // and 犬 on the second, yet both are entry 1 once blank lines are dropped.
        var category = Categories.With(words: "CAT\n\n DOG \r\nBIRD\r\n", translations: "猫\r\n犬\n\n\n鳥\n");
        var board = BoardWith("BIRD", "CAT", "DOG");

        board.TranslateWords(category, log);

        Assert.Equal(["CAT", "DOG", "BIRD"], board.wordFileWords);
        Assert.Equal(["鳥", "猫", "犬"], board.translatedWords);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AWordMissingFromTheWordFileIsReportedAndLeavesTheTranslationsShort()
    {
        var category = Categories.With(words: "CAT\nDOG", translations: "猫\n犬", displayName: "動物");
        var board = BoardWith("CAT", "cow", "DOG");

        board.TranslateWords(category, log);

        // No placeholder is put in for cow, so 犬 stands at index 1 although DOG is at index 2 of
        // the board's words. The second message reports this difference, two translations for
        // three words.
        Assert.Equal(["猫", "犬"], board.translatedWords);
        Assert.Equal(
            ["The cow is not translated!",
             "The Board 動物 is not translated properly. Words count and Translates count are not match!"],
            log.Errors);
    }

    [Fact]
    public void AWordPastTheEndOfAShortTranslationFileIsNotTranslated()
    {
        // DOG is entry 1 of the words, but the translations end at entry 0. The lookup must report
        // that instead of reading past the end.
        var category = Categories.With(words: "CAT\nDOG", translations: "猫");
        var board = BoardWith("DOG");

        board.TranslateWords(category, log);

        Assert.Empty(board.translatedWords);
        Assert.Contains("The DOG is not translated!", log.Errors);
    }

    [Fact]
    public void AGeneratedBoardWordWithoutItsSpaceFindsItsEntry()
    {
        // ICE stands before ICE CREAM on purpose: ICECREAM must match the whole entry with its
        // space removed, not the shorter entry it begins with.
        var category = Categories.With(words: "ICE\nICE CREAM", translations: "氷\nアイスクリーム",
            readings: "こおり\nアイスクリーム", englishSentences: "Ice is cold.\nI like ice cream.", japaneseSentences: "氷は冷たいです。\nアイスクリームが好きです。");
        var board = BoardWith("ICECREAM", "ICE");

        board.TranslateWords(category, log);
        board.PrepareHints(category, log);
        board.GetHints("ICECREAM", out var reading, out var english, out var japanese, log);

        Assert.Equal(["アイスクリーム", "氷"], board.translatedWords);
        Assert.Equal(("アイスクリーム", "I like ice cream.", "アイスクリームが好きです。"), (reading, english, japanese));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void HintsComeFromTheSameLineAsTheWord()
    {
        // DOG is entry 1 in all four files, though their blank lines fall in different places.
        var category = Categories.With(words: "CAT\n\nDOG\n", readings: "ねこ\nいぬ\n", englishSentences: "\nI have a cat.\r\nThe dog runs.",
            japaneseSentences: "猫を飼っています。\n犬が走ります。\n\n");
        var board = BoardWith("DOG");

        board.TranslateWords(category, log);
        board.PrepareHints(category, log);
        board.GetHints("DOG", out var reading, out var english, out var japanese, log);

        Assert.Equal(("いぬ", "The dog runs.", "犬が走ります。"), (reading, english, japanese));
        // The category has no translations, so TranslateWords does log errors here. Only the
        // message about differing line counts must be absent.
        Assert.DoesNotContain(log.Errors, e => e.StartsWith("Some of files"));
    }

    [Fact]
    public void AMissingSentenceFileLeavesItsListEmptyAndReportsTheMismatch()
    {
        var category = Categories.With(words: "CAT", readings: "ねこ", japaneseSentences: "猫がいます。", displayName: "動物");
        var board = BoardWith("CAT");

        board.PrepareHints(category, log);

        Assert.Empty(board.englishSentences);
        Assert.Equal(["ねこ"], board.japaneseCharacters);
        // The empty English list has 0 entries against 1 in the others, and that is reported once
        // for the category, not once per word.
        Assert.Equal(["Some of files does not match the length of lines for each other. You should check all of files in this category: 動物"], log.Errors);
    }

    [Fact]
    public void AWordWithoutAnEntryHasThreeEmptyHints()
    {
        var category = Categories.With(words: "CAT", readings: "ねこ", englishSentences: "A cat.", japaneseSentences: "猫。");
        var board = BoardWith("CAT");
        board.TranslateWords(category, log);
        board.PrepareHints(category, log);
        // The empty translation file has already caused errors in TranslateWords. Clearing them
        // lets the last assert demand exactly the one message from GetHints.
        log.Errors.Clear();

        board.GetHints("DOG", out var reading, out var english, out var japanese, log);

        Assert.Equal(("", "", ""), (reading, english, japanese));
        Assert.Equal(["The DOG has no hints!"], log.Errors);
    }
}
