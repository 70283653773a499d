using WordSearch.Game.Content;

namespace WordSearch.Tests.Content;

public class BlockedWordsTests
{
    // GLASS is the board's word along row 0; everything else is filler.
    private static readonly Board board = new()
    {
        rows = 3,
        cols = 5,
        words = ["GLASS"],
        boardCharacters = [['G', 'L', 'A', 'S', 'S'], ['B', 'U', 'M', 'X', 'K'], ['Q', 'W', 'E', 'R', 'T']],
        wordPlacements = [new Board.WordPlacement("GLASS", new Position(0, 0), 0, 1)],
    };

    [Theory]
    [InlineData("ASS", null)]          // only inside GLASS: the word itself, not filler
    [InlineData("BUM", "BUM")]         // filler, rightwards
    [InlineData("MUB", "MUB")]         // filler, leftwards
    [InlineData("SKT", "SKT")]         // down the last column: a letter of GLASS, then filler
    [InlineData("tre", "TRE")]         // compared in capitals, backwards along row 2
    [InlineData("LUW", "LUW")]         // downwards through the middle
    [InlineData("AMX", null)]          // not on the board at all
    public void FindsABlockedWordReadThroughAFillerCell(string blocked, string? expected)
    {
        Assert.Equal(expected, new BlockedWords([blocked]).FindInFiller(board));
    }

    [Fact]
    public void CommentsAndBlankLinesOfTheListAreSkipped()
    {
        var list = BlockedWords.FromLines(["# rude words", "", "  BUM  "]);

        Assert.Equal("BUM", list.FindInFiller(board));
    }
}
