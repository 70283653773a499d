namespace WordSearch.Game.Content.Generator;

/// <summary>
/// The grid a generation works on. For every cell and direction it keeps whether a word may start
/// there, how long it may be and which letters it must have, updated with each placement, and an
/// undo log that takes a placement back without copying the grid.
/// </summary>
/// <remarks>
/// The tables are flat arrays indexed by <c>cell * 8 + direction</c> (cell = row * cols + col), so a
/// scan of all starts touches contiguous memory and a reset is a block copy. The letter requirements
/// of one cell and direction live in a fixed slice of one array, one entry per cell ahead: a
/// requirement only comes from the letter of that cell, so a crossing word that would add the same
/// one again adds nothing, and since placements are taken back last first, the first word's entry
/// outlives the crossing word's.
/// </remarks>
public sealed partial class WorkingBoard
{
    private const int DirectionCount = (int)WordDirection.COUNT;

    private readonly BoardConfig config;
    private readonly Worker? worker;
    private readonly int rows;
    private readonly int cols;

    private readonly char[] letters;
    private readonly bool[] canPlaceWord;
    private readonly int[] maxWordLength;
    private readonly LetterReq[] letterReqs;
    private readonly int[] letterReqCount;
    private readonly int[] letterReqStart;

    private readonly bool[] freshCanPlaceWord;
    private readonly int[] freshMaxWordLength;

    private readonly List<PlacedWord> placedWords = [];
    private readonly List<Undo> undos = [];
    private readonly List<int> undoGroupStarts = [];

    /// <summary>A reset board for the config; the worker, when given, is asked at every direction scanned whether to stop.</summary>
    public WorkingBoard(BoardConfig config, Worker? worker = null)
    {
        this.config = config;
        this.worker = worker;
        rows = config.rows;
        cols = config.cols;

        var cellCount = rows * cols;
        letters = new char[cellCount];
        canPlaceWord = new bool[cellCount * DirectionCount];
        maxWordLength = new int[cellCount * DirectionCount];
        freshCanPlaceWord = new bool[cellCount * DirectionCount];
        freshMaxWordLength = new int[cellCount * DirectionCount];
        letterReqCount = new int[cellCount * DirectionCount];
        letterReqStart = new int[cellCount * DirectionCount + 1];
        FillFreshTables();
        letterReqs = new LetterReq[letterReqStart[^1]];
        Reset();
    }

    /// <summary>The words on the grid, in the order they were placed.</summary>
    public IReadOnlyList<PlacedWord> PlacedWords => placedWords;

    /// <summary>The letter of a cell; <see cref="Board.BlankChar"/> while empty.</summary>
    public char Letter(Position cell) => letters[CellIndex(cell.row, cell.col)];

    /// <summary>Whether a word may start at the cell in the direction; never in a direction the config leaves out.</summary>
    public bool CanPlaceWord(Position cell, WordDirection direction) => canPlaceWord[Slot(cell, direction)];

    /// <summary>The longest word, in letters, that may start at the cell in the direction.</summary>
    public int MaxWordLength(Position cell, WordDirection direction) => maxWordLength[Slot(cell, direction)];

    /// <summary>The letters a word starting at the cell in the direction must have, in the order they were added.</summary>
    public ReadOnlySpan<LetterReq> LetterReqs(Position cell, WordDirection direction)
    {
        var slot = Slot(cell, direction);
        return letterReqs.AsSpan(letterReqStart[slot], letterReqCount[slot]);
    }

    /// <summary>Empties the grid and the logs: no letters, no requirements, only the grid's edges limit a word.</summary>
    public void Reset()
    {
        placedWords.Clear();
        undos.Clear();
        undoGroupStarts.Clear();
        Array.Fill(letters, Board.BlankChar);
        Array.Copy(freshCanPlaceWord, canPlaceWord, canPlaceWord.Length);
        Array.Copy(freshMaxWordLength, maxWordLength, maxWordLength.Length);
        Array.Clear(letterReqCount);
    }

    /// <summary>
    /// Fills <paramref name="starts"/> with every cell and direction where <paramref name="word"/> fits,
    /// cells row by row and directions in their order; stops early, with what it found, when the worker is stopping.
    /// </summary>
    public void GetAllPossibleWordStarts(string word, List<WordStart> starts)
    {
        ArgumentException.ThrowIfNullOrEmpty(word);
        starts.Clear();
        var first = word[0];
        var length = word.Length;
        var slot = 0;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++, slot += DirectionCount)
            {
                var letter = letters[slot / DirectionCount];
                if (letter != Board.BlankChar && letter != first) continue;
                for (var d = 0; d < DirectionCount; d++)
                {
                    if (worker is { StopRequested: true }) return;
                    if (length > maxWordLength[slot + d] || !canPlaceWord[slot + d]) continue;
                    if (MeetsLetterReqs(word, slot + d)) starts.Add(new WordStart(new Position(r, c), (WordDirection)d));
                }
            }
        }
    }

    /// <summary>
    /// A board of the placed words, in the order placed, with every empty cell filled from
    /// <see cref="BoardConfig.randomCharacters"/> and mended by <paramref name="repair"/>; also what the filling cost.
    /// </summary>
    public (Board Board, FillOutcome Fill) CreateBoard(FillerRepair repair)
    {
        var board = new Board
        {
            rows = rows,
            cols = cols,
            words = new List<string>(placedWords.Count),
            wordPlacements = new List<Board.WordPlacement>(placedWords.Count),
            boardCharacters = new List<List<char>>(rows),
        };
        foreach (var placed in placedWords)
        {
            board.words.Add(placed.word);
            board.wordPlacements.Add(new Board.WordPlacement(
                placed.word, new Position(placed.row, placed.col), placed.direction.RowStep(), placed.direction.ColStep()));
        }
        var filled = (char[])letters.Clone();
        var fill = repair.Fill(filled, rows, cols, placedWords, config.randomCharacters, config.random);
        for (var r = 0; r < rows; r++)
        {
            var line = new List<char>(cols);
            for (var c = 0; c < cols; c++) line.Add(filled[CellIndex(r, c)]);
            board.boardCharacters.Add(line);
        }
        return (board, fill);
    }

    private bool MeetsLetterReqs(string word, int slot)
    {
        var reqs = letterReqs.AsSpan(letterReqStart[slot], letterReqCount[slot]);
        foreach (var req in reqs)
        {
            // A requirement beyond the word's end concerns a longer word only.
            if (req.index < word.Length && word[req.index] != req.letter) return false;
        }
        return true;
    }

    private void FillFreshTables()
    {
        var allowedDirections = new bool[DirectionCount];
        foreach (var direction in config.directions) allowedDirections[(int)direction] = true;
        var reqTotal = 0;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
            {
                for (var d = 0; d < DirectionCount; d++)
                {
                    var slot = CellIndex(r, c) * DirectionCount + d;
                    var length = CellsToEdge(r, c, (WordDirection)d);
                    freshMaxWordLength[slot] = length;
                    freshCanPlaceWord[slot] = length > 1 && allowedDirections[d];
                    letterReqStart[slot] = reqTotal;
                    reqTotal += length - 1;
                }
            }
        }
        letterReqStart[^1] = reqTotal;
    }

    /// <summary>Cells from (row, col) to the grid's edge in the direction, the cell itself included.</summary>
    private int CellsToEdge(int row, int col, WordDirection direction)
    {
        var toRowEdge = direction.RowStep() switch { < 0 => row + 1, > 0 => rows - row, _ => int.MaxValue };
        var toColEdge = direction.ColStep() switch { < 0 => col + 1, > 0 => cols - col, _ => int.MaxValue };
        return Math.Min(toRowEdge, toColEdge);
    }

    private int CellIndex(int row, int col) => row * cols + col;

    private int Slot(Position cell, WordDirection direction) => CellIndex(cell.row, cell.col) * DirectionCount + (int)direction;
}
