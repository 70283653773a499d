/*
 * Checks which level JSON LevelFile.Read accepts, and which message it leaves in Problem when it
 * refuses. The failing cases go through one theory that compares IsPlayable and the start of the
 * message. Two further tests take an accepted level on to ToBoard and read the letters under its
 * first placement, so parsing and geometry are checked together.
 */
using WordSearch.Game.Content;

namespace WordSearch.Tests.Content;

public sealed class BoardLayoutTests
{
    /// <summary>
    /// A JSON property without its enclosing braces, to be spliced into a larger text. The blanks
    /// inside the raw string keep its quotes apart from the delimiters and mean nothing to JSON.
    /// </summary>
    private const string Placement = """ "wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}] """;

    /// <summary>
    /// The cases cover shape, placement, types and JSON syntax. CAT from column 1 with h 1 needs
    /// columns 1, 2 and 3, but a grid of 3 columns ends at 2. The h of -2147483648 has no positive
    /// int counterpart, so a check built on Math.Abs would throw instead of reporting the
    /// direction. A repeated "rows" key and a lone surrogate both count as invalid JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"rows":2,"cols":3,"words":["CAT"]}""", "has no grid")]
    [InlineData("""{"rows":0,"cols":0}""", "\"rows\" 0 and \"cols\" 0 must both be above 0")]
    [InlineData("""{"rows":2,"cols":3,"boardCharacters":[["C","A","T"]]}""", "the grid has 1 rows but \"rows\" is 2")]
    [InlineData("""{"rows":2,"cols":3,"boardCharacters":[["C","A","T"],["X","Q"]]}""", "grid row 1 has 2 cells but \"cols\" is 3")]
    [InlineData("""{"rows":2,"cols":3,"boardCharacters":[["C","A","T"],["X","Q","Z"]],"wordPlacements":[{"word":"CAT","row":1,"col":1,"h":1,"v":0}]}""", "the placement of CAT runs off the grid")]
    [InlineData("""{"rows":2,"cols":3,"boardCharacters":[["C","A","T"],["X","Q","Z"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":0,"v":0}]}""", "the placement of CAT has the direction h 0, v 0")]
    [InlineData("""{"rows":2,"cols":3,"boardCharacters":[["C","A","T"],["X","Q","Z"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":2,"v":0}]}""", "the placement of CAT has the direction h 2, v 0")]
    [InlineData("""{"rows":1,"cols":1,"boardCharacters":[[""]]}""", "\"boardCharacters\" row 0 column 0 is an empty string")]
    [InlineData("""{"rows":"2","cols":3}""", "\"rows\" is not an integer")]
    [InlineData("""{"rows":2,"cols":3,"boardCharacters":[["C","A","T"],["X","Q","Z"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":-2147483648,"v":0}]}""", "the placement of CAT has the direction h -2147483648, v 0")]
    [InlineData("""{"rows":21,"cols":3}""", "\"rows\" 21 and \"cols\" 3 must both be at most 20")]
    [InlineData("""{"rows":1,"cols":3,"rows":2}""", "is not valid JSON")]
    [InlineData("""{"rows":1,"cols":3,"words":["\udc00"]}""", "is not valid JSON")]
    [InlineData("""{"rows":1,"cols":3,"boardCharacters":[["C","A","T"]],"words":["CAT"],"foundWords":["DOG"]}""", "the found or hinted word DOG is not a word of the board")]
    public void ALevelThatBreaksTheLayoutIsNotPlayableAndSaysWhy(string json, string problem)
    {
        var level = LevelFile.Read("categories/animals/levels/003.json", json);

        Assert.False(level.IsPlayable);
        // Compares the start only, because a message may go on with details, as "has no grid" does
        // with its remark on "boardCharacters".
        Assert.StartsWith(problem, level.Problem);
    }

    [Fact]
    public void AWholeLevelIsPlayable()
    {
        var level = LevelFile.Read("001.json", Categories.SmallBoardText);

        Assert.True(level.IsPlayable);
        Assert.Null(level.Problem);
        Assert.Equal("CAT", level.ToBoard().LettersUnder(level.ToBoard().wordPlacements[0]));
    }

    [Fact]
    public void APlacementOfAWordWithASpaceCoversItsLettersOnly()
    {
        // "I CE" has four characters but the row has three cells. The level fits only if the space
        // takes no cell, which gives I, C and E at columns 0 to 2.
        var level = LevelFile.Read("001.json",
            """{"rows":1,"cols":3,"words":["I CE"],"boardCharacters":[["I","C","E"]],""" + Placement.Replace("CAT", "I CE") + "}");

        Assert.True(level.IsPlayable);
        Assert.Equal("ICE", level.ToBoard().LettersUnder(level.ToBoard().wordPlacements[0]));
    }
}
