/*
 * Pins the exact text of a written level, including field names, field order and the absence of
 * white space, so any change to the file format shows up here.
 */
using WordSearch.ContentTool;
using WordSearch.Game.Content;

namespace WordSearch.Tests.ContentTool;

public class LevelFileWriterTests
{
    [Fact]
    public void ALevelIsTheBoardJsonWithoutWhiteSpaceAndWithoutPlayerState()
    {
        var board = new Board
        {
            rows = 2,
            cols = 3,
            words = ["CAT"],
            boardCharacters = [['C', 'A', 'T'], ['X', 'Q', 'Z']],
            wordPlacements = [new Board.WordPlacement("CAT", new Position(0, 0), 0, 1)],
        };

        // The placement is built with vertical 0 and horizontal 1 but written with h before v, so
        // a swap of the two would show.
        Assert.Equal(
            """{"rows":2,"cols":3,"words":["CAT"],"boardCharacters":[["C","A","T"],["X","Q","Z"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}],"removeHintUsed":false,"removeHintUsedNum":0}""",
            LevelFileWriter.Write(board));
    }
}
