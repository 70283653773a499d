/*
 * Builds complete levels from word lists and checks the boards against the rules for size,
 * direction, coverage and filler. The fixture builds one category in its constructor, and xUnit
 * shares that instance among the tests of the class, which only read its boards. The last test
 * builds a small category of its own, twice, to check that the result is repeatable.
 */
using WordSearch.ContentTool;
using WordSearch.Game.Content;
using WordSearch.Tests.Content.Generator;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.ContentTool;

/// <summary>Builds the fixture category once; the rules are checked on its twenty levels.</summary>
public sealed class FirstWordsLevels
{
    /// <summary>
    /// ICE also lies inside ICE CREAM, and the list mixes three-letter words with ones that need a
    /// large grid.
    /// </summary>
    public static readonly string[] Words =
    [
        "CAT", "DOG", "ICE", "SUN", "ICE CREAM", "APPLE", "BOOK", "FISH", "TRAIN", "GARDEN", "MILK", "DOOR", "BREAD", "CLOUD",
        "RIVER", "PENCIL", "WINDOW", "ELEPHANT", "BIRD", "SHOE", "TABLE", "CHAIR", "LEMON", "ORANGE", "FLOWER", "TELEVISION",
    ];

    // Single letters are blocked so often that most boards need another seed: the retry has to work.
    public static readonly BlockedWords Blocked = new(["Q", "XY"]);

    public FirstWordsLevels()
    {
        // A failed build fails here with the builder's own reason, and then every test that uses
        // the fixture fails too.
        var (boards, error) = new LevelBuilder(Blocked).Build("first_words", CategoryEntry.Plain(Words));
        Assert.True(boards != null, error);
        Boards = boards;
    }

    public List<Board> Boards { get; }
}

public class LevelBuilderTests(FirstWordsLevels fixture) : IClassFixture<FirstWordsLevels>
{
    /// <summary>
    /// Pairs are (vertical, horizontal) steps: (0, 1) runs right and (1, 0) runs down.
    /// </summary>
    private static readonly (int v, int h)[] rightOrDown = [(0, 1), (1, 0)];

    [Fact]
    public void TwentyLevelsGrowFromSmallToLarge()
    {
        Assert.Equal(LevelShape.LevelCount, fixture.Boards.Count);
        Assert.Equal((5, 5), (fixture.Boards[0].rows, fixture.Boards[0].cols));
        Assert.Equal((12, 12), (fixture.Boards[^1].rows, fixture.Boards[^1].cols));
        // Comparing the row counts with their sorted copy allows equal neighbours but no level
        // smaller than the one before it.
        Assert.Equal(fixture.Boards.Select(board => board.rows).Order(), fixture.Boards.Select(board => board.rows));
    }

    [Fact]
    public void EarlyLevelsRunOnlyRightwardsAndDownwardsAndLaterOnesUseMoreDirections()
    {
        var early = fixture.Boards.Take(5).SelectMany(board => board.wordPlacements);
        Assert.All(early, placement => Assert.Contains((placement.verticalDirection, placement.horizontalDirection), rightOrDown));

        var late = fixture.Boards.Skip(10).SelectMany(board => board.wordPlacements)
            .Select(placement => (placement.verticalDirection, placement.horizontalDirection)).Distinct();
        // There are only four straight directions, so more than four distinct ones means that some
        // words run diagonally.
        Assert.True(late.Count() > 4);
    }

    [Fact]
    public void EveryWordOfTheCategoryIsInSomeLevel()
    {
        var placed = fixture.Boards.SelectMany(board => board.words).ToHashSet();

        // Boards hold words without spaces, so ICE CREAM has to be looked up as ICECREAM.
        Assert.All(FirstWordsLevels.Words, word => Assert.Contains(word.Replace(" ", ""), placed));
    }

    [Fact]
    public void EveryLevelHoldsAllItsWordsOnceEachAndCleanFiller()
    {
        Assert.All(fixture.Boards, board =>
        {
            // Distinct keeps the order of first appearance, so the sequences match only if no word
            // is repeated.
            Assert.Equal(board.words.Distinct(), board.words);
            // A count of two would mean that filler or crossing letters spell the word a second
            // time, leaving the player two places to find it.
            Assert.All(board.words, word => Assert.Equal(1, BoardReadings.CountPlaces(board, word)));
            Assert.Null(FirstWordsLevels.Blocked.FindInFiller(board));
            GeneratedBoardChecks.AssertSound(board, new BoardConfig { rows = board.rows, cols = board.cols, randomCharacters = LevelBuilder.FillerLetters });
        });
    }

    [Fact]
    public void TheFirstLevelOfFirstWordsHoldsIceAndCat()
    {
        Assert.Contains("ICE", fixture.Boards[0].words);
        Assert.Contains("CAT", fixture.Boards[0].words);
    }

    [Fact]
    public void TheSameWordsGiveTheSameLevels()
    {
        var builder = new LevelBuilder(new BlockedWords(["BUM"]));
        var (first, error) = builder.Build("colours", CategoryEntry.Plain(["RED", "BLUE", "GREEN", "PINK"]));
        // The same builder is used again, so anything carried over from the first build would show
        // as a difference in the written text.
        var (second, _) = builder.Build("colours", CategoryEntry.Plain(["RED", "BLUE", "GREEN", "PINK"]));

        Assert.True(first != null, error);
        Assert.Equal(first.Select(LevelFileWriter.Write), second!.Select(LevelFileWriter.Write));
    }
}
