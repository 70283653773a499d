/*
 * Checks the rules GameContent applies to content that is already in memory: cleaning word lists,
 * ordering and grouping categories, and refusing broken levels. The objects are built by hand, so
 * no folder is read. LoadExtraWords has to be called after the file and the blocked words are set,
 * since it fills ExtraWords from both.
 */
using WordSearch.Game.Content;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Content;

public sealed class GameContentTests
{
    private readonly RecordingLog log = new();

    /// <summary>
    /// Length is counted with spaces but without the carriage return. " CAT " has 5 characters, so
    /// it passes a limit of 5 and is distinct from CAT, while ICE CREAM needs a limit of 9. HORSE
    /// has 5 and is dropped at 4.
    /// </summary>
    [Theory]
    [InlineData("CAT\nDOG\nCAT\nHORSE\r\n", 4, new[] { "CAT", "DOG" })]
    [InlineData("CAT\nDOG\nCAT\nHORSE\r\n", 5, new[] { "CAT", "DOG", "HORSE" })]
    [InlineData("\n\nCAT\r\n\r\nCAT\r\n", 10, new[] { "CAT" })]
    [InlineData(" CAT \nCAT\nICE CREAM", 5, new[] { " CAT ", "CAT" })]
    [InlineData(" CAT \nCAT\nICE CREAM", 9, new[] { " CAT ", "CAT", "ICE CREAM" })]
    public void LoadWordsKeepsEachShortEnoughLineOnceWithItsSpaces(string words, int maxWordLength, string[] expected)
    {
        Assert.Equal(expected, GameContent.LoadWords(Categories.With(words), maxWordLength));
    }

    [Fact]
    public void ExtraWordsAreTrimmedOfCarriageReturnsAndWhiteSpace()
    {
        // Unlike ContentText.Entries, this removes tabs at the ends, and it removes a carriage
        // return even inside a line, so "A\rT" becomes AT. Blank lines are not skipped but end up
        // as one empty string in the set.
        var content = new GameContent(log) { extraWordsFile = new TextFile("extra_words.txt", "ACT\r\n\tTAX \r\n\r\nACT\nA\rT\n") };

        content.LoadExtraWords();

        Assert.Equal(new HashSet<string> { "ACT", "TAX", "", "AT" }, content.ExtraWords);
    }

    [Fact]
    public void ABlockedWordIsNeverAnExtraWordWhateverTheExtraWordsFileHolds()
    {
        var content = new GameContent(log)
        {
            extraWordsFile = new TextFile("extra_words.txt", "ACT\nSEXY\nTAX\n"),
            blockedWords = BlockedWords.FromLines("# rude words\r\n\n  sexy \r\nZAX\nSEXY\n".Split('\n')),
        };

        // SEXY stands in both lists and must go. The blocked entry is written in small letters
        // with spaces and a carriage return, so it matches only after cleaning and raising to
        // capitals. ZAX is blocked without being an extra word, which does no harm.
        content.LoadExtraWords();

        Assert.Equal(new HashSet<string> { "ACT", "TAX", "" }, content.ExtraWords);
        Assert.Equal(["SEXY", "ZAX"], content.blockedWords.Words);
    }

    [Fact]
    public void WithoutAnExtraWordsFileTheSetIsEmpty()
    {
        var content = new GameContent(log);

        content.LoadExtraWords();

        // Without a file there is not even the empty string that a file ending in a newline leaves
        // in the set.
        Assert.Empty(content.ExtraWords);
    }

    [Fact]
    public void MainCategoriesAreListedByPriorityKeepingTiesInListOrder()
    {
        var content = new GameContent(log)
        {
            mainCategoryInfos =
            [
                new MainCategoryInfo { mainCategoryId = "B", Priority = 2 },
                new MainCategoryInfo { mainCategoryId = "A", Priority = 1 },
                new MainCategoryInfo { mainCategoryId = "C", Priority = 1 },
            ],
        };

        // A and C share priority 1 and keep their list order. A stable sort such as OrderBy
        // ensures this, whereas List.Sort gives no such promise.
        Assert.Equal(["A", "C", "B"], content.MainCategoriesByPriority().Select(m => m.mainCategoryId));
    }

    [Fact]
    public void AMainCategoryListsItsCategoriesInListOrder()
    {
        var content = new GameContent(log)
        {
            categoryInfos =
            [
                new CategoryInfo { saveId = "food", categoryId = "first_steps" },
                new CategoryInfo { saveId = "town", categoryId = "world" },
                new CategoryInfo { saveId = "animals", categoryId = "first_steps" },
            ],
        };

        var listed = content.CategoriesOf(new MainCategoryInfo { mainCategoryId = "first_steps" });

        // Categories are matched by categoryId against mainCategoryId. Food stays before animals,
        // so the result is not sorted by name.
        Assert.Equal(["food", "animals"], listed.Select(c => c.saveId));
    }

    [Fact]
    public void ABrokenLevelIsNotOpenedAndTheRefusalIsLogged()
    {
        var content = new GameContent(log);
        var category = new CategoryInfo
        {
            levelFiles = [LevelFile.Read("001.json", Categories.SmallBoardText), LevelFile.Read("002.json", """{"rows":2,"cols":3}""")],
        };

        Assert.True(GameContent.IsLevelPlayable(category, 0));
        Assert.False(GameContent.IsLevelPlayable(category, 1));
        // Index 2 is past the end of the two levels. The answer is false, not an exception, so
        // callers can ask about a next level without checking the count.
        Assert.False(GameContent.IsLevelPlayable(category, 2));
        Assert.Equal(["CAT"], content.LoadLevelFile(category.levelFiles[0])!.words);
        Assert.Null(content.LoadLevelFile(category.levelFiles[1]));
        // There is exactly one message, from LoadLevelFile. The questions to IsLevelPlayable above
        // left nothing in the log, as these levels were read without one.
        Assert.Equal(["[GameContent] The level 002.json cannot be opened: has no grid (\"boardCharacters\" is missing or empty)"], log.Errors);
    }
}
