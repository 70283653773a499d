namespace WordSearch.Game.Content;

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
public sealed class WorkingBoard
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
    /// Writes the word onto the grid from the start, brings every table up to date with it and records
    /// it as placed; the changes form one undo group, which <see cref="Undo"/> takes back.
    /// </summary>
    public void PlaceWord(string word, WordStart start)
    {
        undoGroupStarts.Add(undos.Count);
        placedWords.Add(new PlacedWord(word, start.cell.row, start.cell.col, start.direction));
        var d = start.direction;
        var o = d.Opposite();
        var row = start.cell.row;
        var col = start.cell.col;
        for (var i = 0; i < word.Length; i++)
        {
            var ch = word[i];
            SetLetter(row, col, ch);
            // No word starts inside this one along its own line.
            SetCanPlaceWord(row, col, d, false);
            SetCanPlaceWord(row, col, o, false);
            for (var e = 0; e < DirectionCount; e++)
            {
                if (e != (int)d && e != (int)o) SetLetterReqs(row, col, (WordDirection)e, ch);
            }
            if (i < word.Length - 1)
            {
                row += d.RowStep();
                col += d.ColStep();
            }
        }
        SetNewMaxLengths(start.cell.row, start.cell.col, o, d);
        SetNewMaxLengths(row, col, d, o);
    }

    /// <summary>Takes back the last placement: restores every table it changed and forgets the word.</summary>
    public void Undo()
    {
        placedWords.RemoveAt(placedWords.Count - 1);
        var groupStart = undoGroupStarts[^1];
        undoGroupStarts.RemoveAt(undoGroupStarts.Count - 1);
        for (var i = groupStart; i < undos.Count; i++)
        {
            var undo = undos[i];
            var cell = CellIndex(undo.row, undo.col);
            var slot = cell * DirectionCount + (int)undo.direction;
            switch (undo.type)
            {
                case UndoType.Letter: letters[cell] = (char)undo.obj; break;
                case UndoType.CanPlaceWord: canPlaceWord[slot] = undo.obj != 0; break;
                case UndoType.MaxWordLength: maxWordLength[slot] = undo.obj; break;
                case UndoType.LetterReq: letterReqCount[slot]--; break;
            }
        }
        undos.RemoveRange(groupStart, undos.Count - groupStart);
    }

    /// <summary>A board of the placed words, in the order placed, with every empty cell filled from <see cref="BoardConfig.randomCharacters"/>.</summary>
    public Board CreateBoard()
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
        var filler = config.randomCharacters;
        for (var r = 0; r < rows; r++)
        {
            var line = new List<char>(cols);
            for (var c = 0; c < cols; c++)
            {
                var letter = letters[CellIndex(r, c)];
                line.Add(letter != Board.BlankChar ? letter : filler[config.random.Next(0, filler.Length)]);
            }
            board.boardCharacters.Add(line);
        }
        return board;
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

    private void SetLetterReqs(int row, int col, WordDirection e, char ch)
    {
        // A word starting k cells away and running back toward this letter passes it as its letter k.
        var back = (int)e.Opposite();
        var reach = freshMaxWordLength[CellIndex(row, col) * DirectionCount + (int)e];
        for (var k = 1; k < reach; k++)
        {
            var r = row + k * e.RowStep();
            var c = col + k * e.ColStep();
            var slot = CellIndex(r, c) * DirectionCount + back;
            var reqs = letterReqs.AsSpan(letterReqStart[slot], letterReqCount[slot]);
            if (HasIndex(reqs, k)) continue;
            var at = letterReqStart[slot] + reqs.Length;
            if (at == letterReqStart[slot + 1])
            {
                throw new InvalidOperationException($"Letter requirements of ({r}, {c}) overflow: a word was placed where it does not fit");
            }
            letterReqs[at] = new LetterReq(ch, (ushort)k);
            letterReqCount[slot]++;
            undos.Add(new Undo(r, c, (WordDirection)back, UndoType.LetterReq, 0));
        }
    }

    private static bool HasIndex(ReadOnlySpan<LetterReq> reqs, int index)
    {
        foreach (var req in reqs)
        {
            if (req.index == index) return true;
        }
        return false;
    }

    private void SetNewMaxLengths(int row, int col, WordDirection walk, WordDirection limited)
    {
        // A word that starts k cells before the placed word and runs toward it must end just before it.
        var reach = freshMaxWordLength[CellIndex(row, col) * DirectionCount + (int)walk];
        for (var k = 1; k < reach; k++)
        {
            var r = row + k * walk.RowStep();
            var c = col + k * walk.ColStep();
            if (maxWordLength[CellIndex(r, c) * DirectionCount + (int)limited] < k) return;
            SetMaxWordLength(r, c, limited, k);
        }
    }

    private void SetLetter(int row, int col, char letter)
    {
        var cell = CellIndex(row, col);
        if (letters[cell] == letter) return;
        undos.Add(new Undo(row, col, WordDirection.Up, UndoType.Letter, letters[cell]));
        letters[cell] = letter;
    }

    private void SetCanPlaceWord(int row, int col, WordDirection direction, bool value)
    {
        var slot = CellIndex(row, col) * DirectionCount + (int)direction;
        if (canPlaceWord[slot] == value) return;
        undos.Add(new Undo(row, col, direction, UndoType.CanPlaceWord, canPlaceWord[slot] ? 1 : 0));
        canPlaceWord[slot] = value;
    }

    private void SetMaxWordLength(int row, int col, WordDirection direction, int value)
    {
        var slot = CellIndex(row, col) * DirectionCount + (int)direction;
        if (maxWordLength[slot] == value) return;
        undos.Add(new Undo(row, col, direction, UndoType.MaxWordLength, maxWordLength[slot]));
        maxWordLength[slot] = value;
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
