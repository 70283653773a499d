/*
 * Tests how a Board is stored as JSON and read back, along with Board.Copy and the cells of a word
 * placement. Read and Write wrap the two directions: text is parsed to an object and loaded into a
 * new Board, and a Board is turned into an object and then into text. Some tests compare whole
 * text, so the order of keys matters as much as their values. The last test fixes the messages a
 * content author sees for broken input.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Content;

public sealed class BoardJsonTests
{
    /// <summary>
    /// Must match Categories.SmallBoardText, which is compared character by character. Each call
    /// builds a new board, so a test may change its own freely.
    /// </summary>
    private static Board SmallBoard() => new()
    {
        rows = 2,
        cols = 3,
        words = ["CAT"],
        boardCharacters = [['C', 'A', 'T'], ['X', 'Q', 'Z']],
        wordPlacements = [new Board.WordPlacement("CAT", new Position(0, 0), verticalDirection: 0, horizontalDirection: 1)],
    };

    /// <summary>
    /// Parsing and loading both happen here, so a test sees errors from either step: text that is
    /// not JSON, and JSON with a wrong field.
    /// </summary>
    private static Board Read(string text)
    {
        var board = new Board();
        board.FromJson(JsonFields.ParseObject(text));
        return board;
    }

    private static string Write(Board board) => JsonText.ConvertToJsonString(board.ToJson());

    [Fact]
    public void SmallBoardIsWrittenExactly()
    {
        Assert.Equal(Categories.SmallBoardText, Write(SmallBoard()));
    }

    [Fact]
    public void EveryStoredFieldSurvivesARoundTrip()
    {
        var board = SmallBoard();
        board.words = ["CAT", "ZQ"];
        // ZQ is read from right to left: Z at row 1, column 2, then Q at column 1, hence the
        // direction of -1.
        board.wordPlacements.Add(new Board.WordPlacement("ZQ", new Position(1, 2), verticalDirection: 0, horizontalDirection: -1));
        board.difficultyIndex = 2;
        // The words are found in another order than the board lists them, so a reader that sorts
        // or rebuilds the record from the word list would fail.
        foreach (var word in new[] { "ZQ", "CAT" }) board.foundWords.Add(word);
        foreach (var word in new[] { "TAX", "AT" }) board.foundExtraWords.Add(word);
        foreach (var word in new[] { "ZQ", "CAT" }) board.wordHintsUsed.Add(word);
        foreach (var letter in "TC") board.letterHintsUsed.Add(letter);
        board.removeHintUsed = true;
        // Differs from 1, the count assumed when only the flag is stored, so the number must
        // really have been written and read.
        board.removeHintUsedNum = 3;

        var copy = Read(Write(board));

        Assert.Equal((2, 3), (copy.rows, copy.cols));
        Assert.Equal(board.words, copy.words);
        Assert.Equal(board.boardCharacters, copy.boardCharacters);
        Assert.Equal(board.wordPlacements, copy.wordPlacements);
        // Checked against literals too, so that a negative direction and a zero are each known to
        // return in the right field.
        Assert.Equal(-1, copy.wordPlacements[1].horizontalDirection);
        Assert.Equal(0, copy.wordPlacements[1].verticalDirection);
        Assert.Equal(2, copy.difficultyIndex);
        Assert.Equal(["ZQ", "CAT"], copy.foundWords);
        Assert.Equal(["TAX", "AT"], copy.foundExtraWords);
        Assert.Equal(["ZQ", "CAT"], copy.wordHintsUsed);
        Assert.Equal(['T', 'C'], copy.letterHintsUsed);
        Assert.True(copy.removeHintUsed);
        Assert.Equal(3, copy.removeHintUsedNum);
        // Writing the copy again also catches a field or an order that the comparisons above do
        // not cover.
        Assert.Equal(Write(board), Write(copy));
    }

    [Fact]
    public void PlayerRecordsAreWrittenInTheirOrderAfterThePlacements()
    {
        var board = SmallBoard();
        // Zero is a real difficulty and must be written; -1 is the value that stands for none.
        board.difficultyIndex = 0;
        board.foundWords.Add("CAT");
        board.foundExtraWords.Add("AT");
        board.wordHintsUsed.Add("CAT");
        board.letterHintsUsed.Add('Q');

        // The remove hint is left unused here, yet both of its keys are expected: once there are
        // player records, the defaults are written as well.
        var keys = board.ToJson().Select(entry => entry.Key);

        Assert.Equal(
            ["rows", "cols", "words", "boardCharacters", "wordPlacements", "difficultyIndex", "foundWords", "foundExtraWords",
             "wordHintsUsed", "letterHintsUsed", "removeHintUsed", "removeHintUsedNum"],
            keys);
    }

    [Fact]
    public void ALevelWithoutDifficultyIndexReadsMinusOneAndIsWrittenWithoutIt()
    {
        var board = Read(Categories.SmallBoardText);

        // A fresh level has no player records, and reading it must not invent any, or the text
        // written back would gain keys.
        Assert.Equal(-1, board.difficultyIndex);
        Assert.Empty(board.foundWords);
        Assert.Empty(board.foundExtraWords);
        Assert.Empty(board.wordHintsUsed);
        Assert.Empty(board.letterHintsUsed);
        Assert.Equal(Categories.SmallBoardText, Write(board));
    }

    /// <summary>
    /// Without a stored count, a set flag counts as 1 and a cleared or missing flag as 0. A stored
    /// count is kept as it is, even beside a cleared flag, as in the last case.
    /// </summary>
    [Theory]
    [InlineData("""{"removeHintUsed":true}""", true, 1)]
    [InlineData("""{"removeHintUsed":false}""", false, 0)]
    [InlineData("""{}""", false, 0)]
    [InlineData("""{"removeHintUsed":true,"removeHintUsedNum":4}""", true, 4)]
    [InlineData("""{"removeHintUsed":false,"removeHintUsedNum":2}""", false, 2)]
    public void RemoveHintCountDefaultsFromTheFlag(string json, bool used, int count)
    {
        var board = Read(json);

        Assert.Equal((used, count), (board.removeHintUsed, board.removeHintUsedNum));
    }

    [Fact]
    public void ALongerCellStringGivesItsFirstCharacter()
    {
        // "CAT" in a cell gives 'C' and "XY" in the letter hints gives 'X'. The keys left out,
        // such as words and wordPlacements, are not required.
        var board = Read("""{"rows":1,"cols":2,"boardCharacters":[["CAT","Q"]],"letterHintsUsed":["XY"]}""");

        Assert.Equal([['C', 'Q']], board.boardCharacters);
        Assert.Equal(['X'], board.letterHintsUsed);
    }

    [Fact]
    public void CopyKeepsTheLayoutAndDropsWhatThePlayerDid()
    {
        var board = Read(Categories.SmallBoardText);
        board.foundWords.Add("CAT");
        board.removeHintUsed = true;
        board.difficultyIndex = 1;

        var copy = board.Copy();
        // Changes the copy's grid and word list to show that both are separate from the
        // original's, down to the single row.
        copy.boardCharacters[0][0] = 'K';
        copy.words.Add("ZQ");

        Assert.Equal('C', board.boardCharacters[0][0]);
        Assert.Equal(["CAT"], board.words);
        // The placement objects are shared between the boards, so changing one in place would show
        // in both.
        Assert.Same(board.wordPlacements[0], copy.wordPlacements[0]);
        Assert.Empty(copy.foundWords);
        Assert.False(copy.removeHintUsed);
        Assert.Equal(-1, copy.difficultyIndex);
    }

    /// <summary>
    /// The columns are row, col, h and v, then the expected cells. In the second case the word
    /// starts at (0, 2) with h = -1 and v = 1, so each letter moves one row down and one column
    /// left: (1, 1), then (2, 0).
    /// </summary>
    public static TheoryData<int, int, int, int, Position[]> PlacementCells => new()
    {
        { 0, 0, 1, 0, [new(0, 0), new(0, 1), new(0, 2)] },
        { 0, 2, -1, 1, [new(0, 2), new(1, 1), new(2, 0)] },
        { 2, 2, -1, -1, [new(2, 2), new(1, 1), new(0, 0)] },
    };

    [Theory]
    [MemberData(nameof(PlacementCells))]
    public void LetterIStepsByTheDirections(int row, int col, int h, int v, Position[] cells)
    {
        // The constructor takes the vertical direction first while the data lists h first; the
        // named arguments keep the two from being swapped.
        var placement = new Board.WordPlacement("CAT", new Position(row, col), verticalDirection: v, horizontalDirection: h);

        Assert.Equal(cells, Enumerable.Range(0, 3).Select(placement.CellOf));
    }

    /// <summary>
    /// Messages name the key and, inside arrays, the position counted from 0. Values are not
    /// converted: the text "2" and the number 2.5 are both refused as integers.
    /// </summary>
    [Theory]
    [InlineData("""{"rows":1,"cols":1,"boardCharacters":[[""]]}""", "\"boardCharacters\" row 0 column 0 is an empty string")]
    [InlineData("""{"rows":1,"cols":1,"boardCharacters":[[7]]}""", "\"boardCharacters\" row 0 column 0 is not a string")]
    [InlineData("""{"rows":1,"cols":1,"boardCharacters":["C"]}""", "\"boardCharacters\" row 0 is not an array")]
    [InlineData("""{"rows":"2","cols":3}""", "\"rows\" is not an integer")]
    [InlineData("""{"rows":2.5,"cols":3}""", "\"rows\" is not an integer")]
    [InlineData("""{"rows":1,"cols":1,"words":"CAT"}""", "\"words\" is not an array")]
    [InlineData("""{"rows":1,"cols":1,"words":[["CAT"]]}""", "\"words\" entry 0 is not a string")]
    [InlineData("""{"removeHintUsed":"yes"}""", "\"removeHintUsed\" is not true or false")]
    [InlineData("""{"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":"right","v":0}]}""", "\"h\" is not an integer")]
    [InlineData("""{"wordPlacements":["CAT"]}""", "\"wordPlacements\" entry 0 is not an object")]
    [InlineData("""{"letterHintsUsed":[""]}""", "\"letterHintsUsed\" entry 0 is an empty string")]
    [InlineData("""[1,2]""", "does not hold a JSON object")]
    [InlineData("""{"rows":2,""", "is not valid JSON")]
    public void ABrokenObjectSaysWhatIsWrong(string json, string problem)
    {
        // Assert.Throws wants exactly this type, so an error from the JSON parser has to be turned
        // into a ContentFormatException before it leaves Read.
        var error = Assert.Throws<ContentFormatException>(() => Read(json));

        // Compares the beginning only, which leaves room for further detail after the problem.
        Assert.StartsWith(problem, error.Message);
    }
}
