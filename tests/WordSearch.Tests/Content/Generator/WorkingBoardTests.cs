/*
 * Tests the tables WorkingBoard keeps for each cell and direction: whether a word may start there,
 * how long it may be and which letters it must have at which index. PlaceWord tightens these
 * tables, Undo takes back the latest placement and Reset takes back all of them.
 * GetAllPossibleWordStarts fills a list the caller supplies with the starts the tables still
 * allow. Snapshot writes the tables out as text, so that two states can be compared in full.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Content.Generator;

/// <summary>
/// Positions are given as row, then column, both from zero, and Up means towards row 0.
/// </summary>
public class WorkingBoardTests
{
    [Theory]
    [InlineData(0, 0, WordDirection.Up, false, 1)]
    [InlineData(0, 0, WordDirection.UpRight, false, 1)]
    [InlineData(0, 0, WordDirection.Right, true, 3)]
    [InlineData(0, 0, WordDirection.DownRight, true, 3)]
    [InlineData(0, 0, WordDirection.Down, true, 3)]
    [InlineData(0, 0, WordDirection.DownLeft, false, 1)]
    [InlineData(0, 0, WordDirection.Left, false, 1)]
    [InlineData(0, 0, WordDirection.UpLeft, false, 1)]
    [InlineData(1, 1, WordDirection.UpLeft, true, 2)]
    [InlineData(1, 1, WordDirection.Down, true, 2)]
    [InlineData(2, 1, WordDirection.Up, true, 3)]
    [InlineData(2, 1, WordDirection.UpRight, true, 2)]
    [InlineData(2, 1, WordDirection.Down, false, 1)]
    public void A3x3GridLimitsEachStartByTheEdge(int row, int col, WordDirection direction, bool canPlace, int maxLength)
    {
        // The maximum length counts the start cell itself. From (2,1) going UpRight the cells are
        // (2,1) and (1,2), which gives 2. A length of 1 means the next cell is already off the
        // grid, and then no word may start there.
        var board = new WorkingBoard(new BoardConfig { rows = 3, cols = 3 });
        var cell = new Position(row, col);

        Assert.Equal(canPlace, board.CanPlaceWord(cell, direction));
        Assert.Equal(maxLength, board.MaxWordLength(cell, direction));
    }

    [Fact]
    public void TheCornerOfA3x3GridStartsWordsOnlyRightwardsDiagonallyAndDownwards()
    {
        var board = new WorkingBoard(new BoardConfig { rows = 3, cols = 3 });
        var starts = new List<WordStart>();

        board.GetAllPossibleWordStarts("CAT", starts);

        var fromCorner = starts.Where(start => start.cell == new Position(0, 0)).Select(start => start.direction);
        // The comparison includes the order, so the starts of one cell have to come out in the
        // order of the direction values.
        Assert.Equal([WordDirection.Right, WordDirection.DownRight, WordDirection.Down], fromCorner);
    }

    [Fact]
    public void DirectionsLeftOutOfTheConfigOfferNoStart()
    {
        var board = new WorkingBoard(new BoardConfig { rows = 4, cols = 4, directions = [WordDirection.Right, WordDirection.Down] });
        var starts = new List<WordStart>();

        board.GetAllPossibleWordStarts("AB", starts);

        Assert.All(starts, start => Assert.Contains(start.direction, new[] { WordDirection.Right, WordDirection.Down }));
        // A word of two letters can start in three of the four cells of each line: 4 x 3 starts to
        // the right and as many down, 24 in all.
        Assert.Equal(2 * 4 * 3, starts.Count);
    }

    // CAT lies at (2,2) (2,3) (2,4) of a 5 x 7 grid.
    [Theory]
    [InlineData("TOP", 2, 4, WordDirection.Up, true)]           // crosses on its own first letter T
    [InlineData("DOG", 2, 4, WordDirection.Up, false)]          // would overwrite T
    [InlineData("XAY", 1, 3, WordDirection.Down, true)]         // crosses A as its letter 1
    [InlineData("XBY", 1, 3, WordDirection.Down, false)]        // would overwrite A with B
    [InlineData("XCA", 2, 1, WordDirection.Right, false)]       // overlaps CAT along its line, though the letters agree
    [InlineData("XYC", 2, 0, WordDirection.Right, false)]       // reaches into CAT along its line
    [InlineData("XY", 2, 0, WordDirection.Right, true)]         // ends just before CAT
    [InlineData("AT", 2, 3, WordDirection.Right, false)]        // starts inside CAT along its line
    [InlineData("AC", 2, 3, WordDirection.Left, false)]         // starts inside CAT, the other way
    [InlineData("XY", 2, 6, WordDirection.Left, true)]          // ends just after CAT
    [InlineData("XYT", 2, 6, WordDirection.Left, false)]        // reaches back into CAT
    [InlineData("QRC", 0, 0, WordDirection.DownRight, true)]    // crosses C diagonally
    [InlineData("QRZ", 0, 0, WordDirection.DownRight, false)]   // would overwrite C
    [InlineData("QR", 0, 0, WordDirection.DownRight, true)]     // ends before the letter it would have to match
    public void APlacedWordDecidesWhichStartsRemain(string word, int row, int col, WordDirection direction, bool accepted)
    {
        // The grid leaves free cells around CAT on each side, so a refusal in these cases comes
        // from CAT's letters and not from the edge.
        var board = new WorkingBoard(new BoardConfig { rows = 5, cols = 7 });
        board.PlaceWord("CAT", new WordStart(new Position(2, 2), WordDirection.Right));
        var starts = new List<WordStart>();

        board.GetAllPossibleWordStarts(word, starts);

        // The whole start is looked up, cell and direction together, because the same cell may
        // accept the word in one direction and refuse it in another.
        Assert.Equal(accepted, starts.Contains(new WordStart(new Position(row, col), direction)));
    }

    [Fact]
    public void ALetterRequiresItselfOfEveryWordRunningBackAcrossIt()
    {
        var board = new WorkingBoard(new BoardConfig { rows = 3, cols = 3 });
        board.PlaceWord("CAT", new WordStart(new Position(0, 0), WordDirection.Right));

        // The number in a requirement is the index within the new word. Going up from (2,0), the
        // third cell is (0,0), so a word that long needs C at index 2; a shorter one never reaches
        // it.
        Assert.Equal([new LetterReq('C', 2)], board.LetterReqs(new Position(2, 0), WordDirection.Up).ToArray());
        Assert.Equal([new LetterReq('T', 1)], board.LetterReqs(new Position(1, 1), WordDirection.UpRight).ToArray());
        // Going left from (0,2) runs along CAT itself. Words may not overlap on their line, so no
        // matching letter could help and no requirement is stored.
        Assert.Empty(board.LetterReqs(new Position(0, 2), WordDirection.Left).ToArray());
    }

    [Fact]
    public void ACrossingWordAddsNoSecondCopyOfARequirementAndUndoingItKeepsTheFirst()
    {
        var board = new WorkingBoard(new BoardConfig { rows = 3, cols = 3 });
        board.PlaceWord("CAT", new WordStart(new Position(0, 0), WordDirection.Right));
        // TEA begins on the T of CAT at (0,2), so that cell belongs to both words, while its A at
        // (2,2) is new.
        board.PlaceWord("TEA", new WordStart(new Position(0, 2), WordDirection.Down));
        var acrossBoth = new Position(2, 0);

        // Still a single entry, although two words now cover the cell that the diagonal from (2,0)
        // reaches.
        Assert.Equal([new LetterReq('T', 2)], board.LetterReqs(acrossBoth, WordDirection.UpRight).ToArray());
        Assert.Equal([new LetterReq('A', 2)], board.LetterReqs(acrossBoth, WordDirection.Right).ToArray());

        board.Undo();

        // The T must survive because CAT still holds it, whereas the A came with TEA alone and
        // goes with it.
        Assert.Equal([new LetterReq('T', 2)], board.LetterReqs(acrossBoth, WordDirection.UpRight).ToArray());
        Assert.Empty(board.LetterReqs(acrossBoth, WordDirection.Right).ToArray());
    }

    [Fact]
    public void UndoTakesPlacementsBackToTheFreshTables()
    {
        var config = new BoardConfig { rows = 5, cols = 6 };
        var fresh = Snapshot(new WorkingBoard(config), config);
        var board = new WorkingBoard(config);
        // HORSE runs down the diagonal from (0,0) to (4,4). SEA then starts on its S at (3,3) and
        // ROE on its R at (2,2), so undoing either must leave a letter that HORSE still needs.
        board.PlaceWord("HORSE", new WordStart(new Position(0, 0), WordDirection.DownRight));
        var afterFirst = Snapshot(board, config);
        board.PlaceWord("SEA", new WordStart(new Position(3, 3), WordDirection.Right));
        board.PlaceWord("ROE", new WordStart(new Position(2, 2), WordDirection.Up));

        // Undo works backwards, ROE first and then SEA, and after two calls the state has to equal
        // the one recorded with HORSE alone.
        board.Undo();
        board.Undo();
        Assert.Equal(afterFirst, Snapshot(board, config));
        Assert.Equal(["HORSE"], board.PlacedWords.Select(placed => placed.word));

        board.Undo();
        Assert.Equal(fresh, Snapshot(board, config));
        Assert.Empty(board.PlacedWords);
    }

    [Fact]
    public void ResetClearsEveryPlacement()
    {
        var config = new BoardConfig { rows = 4, cols = 4 };
        var board = new WorkingBoard(config);
        var fresh = Snapshot(board, config);
        board.PlaceWord("MILK", new WordStart(new Position(3, 0), WordDirection.UpRight));

        board.Reset();

        // Compared with a snapshot taken before the placement, so a limit or requirement left over
        // in any direction shows up, not just a leftover letter.
        Assert.Equal(fresh, Snapshot(board, config));
    }

    /// <summary>
    /// Records the letter of each cell and, for each direction, the start flag, the maximum length
    /// and the requirements in their stored order. Each line names its cell, so a failed comparison
    /// points at the entry that differs.
    /// </summary>
    private static List<string> Snapshot(WorkingBoard board, BoardConfig config)
    {
        var lines = new List<string>();
        for (var r = 0; r < config.rows; r++)
        {
            for (var c = 0; c < config.cols; c++)
            {
                var cell = new Position(r, c);
                // Written as a number so that a blank cell shows up legibly in a failure message,
                // whatever character stands for it.
                lines.Add($"{cell} letter {(int)board.Letter(cell)}");
                // COUNT ends the direction values and is no direction itself, so the loop stops
                // before it.
                for (var d = WordDirection.Up; d < WordDirection.COUNT; d++)
                {
                    var reqs = string.Join(",", board.LetterReqs(cell, d).ToArray());
                    lines.Add($"{cell} {d} {board.CanPlaceWord(cell, d)} {board.MaxWordLength(cell, d)} [{reqs}]");
                }
            }
        }
        return lines;
    }
}
