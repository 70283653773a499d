namespace WordSearch.Game.Content.Generator;

/// <summary>A filled grid being mended: its letters row by row, which cells are filler, and the words placed on it.</summary>
internal readonly ref struct GridView
{
    private readonly Span<char> letters;
    private readonly bool[] fillerCells;
    private readonly IReadOnlyList<PlacedWord> placed;

    public GridView(Span<char> letters, int rows, int cols, bool[] fillerCells, IReadOnlyList<PlacedWord> placed)
    {
        this.letters = letters;
        Rows = rows;
        Cols = cols;
        this.fillerCells = fillerCells;
        this.placed = placed;
    }

    public int Rows { get; }

    public int Cols { get; }

    public char Letter(int row, int col) => letters[row * Cols + col];

    /// <summary>Whether the word can be read from the cell in the direction, every letter inside the grid.</summary>
    public bool Reads(string word, int row, int col, WordDirection direction)
    {
        var lastRow = row + (word.Length - 1) * direction.RowStep();
        var lastCol = col + (word.Length - 1) * direction.ColStep();
        if (lastRow < 0 || lastRow >= Rows || lastCol < 0 || lastCol >= Cols) return false;
        for (var k = 1; k < word.Length; k++)
        {
            if (letters[(row + k * direction.RowStep()) * Cols + col + k * direction.ColStep()] != word[k]) return false;
        }
        return true;
    }

    /// <summary>Whether this reading is the word's own placement, read either way.</summary>
    public bool IsPlacementOf(string word, int row, int col, WordDirection direction)
    {
        foreach (var placement in placed)
        {
            if (placement.word != word) continue;
            var sameStart = placement.row == row && placement.col == col && placement.direction == direction;
            var lastRow = row + (word.Length - 1) * direction.RowStep();
            var lastCol = col + (word.Length - 1) * direction.ColStep();
            var reversed = placement.row == lastRow && placement.col == lastCol && placement.direction == direction.Opposite();
            if (sameStart || reversed) return true;
        }
        return false;
    }

    /// <summary>Whether every cell of the reading belongs to one placed word, along that word's own line.</summary>
    public bool LiesInOnePlacement(int row, int col, WordDirection direction, int length)
    {
        var lastRow = row + (length - 1) * direction.RowStep();
        var lastCol = col + (length - 1) * direction.ColStep();
        foreach (var placement in placed)
        {
            var parallel = placement.direction == direction || placement.direction == direction.Opposite();
            if (parallel && IndexAlong(placement, row, col) >= 0 && IndexAlong(placement, lastRow, lastCol) >= 0) return true;
        }
        return false;
    }

    /// <summary>Draws one filler cell of the reading again (a random one of them); false when the reading has none.</summary>
    public bool RedrawOneFillerCell(int row, int col, WordDirection direction, int length, string filler, Random random)
    {
        var count = 0;
        for (var k = 0; k < length; k++)
        {
            if (fillerCells[Index(row, col, direction, k)]) count++;
        }
        if (count == 0) return false;
        var pick = random.Next(0, count);
        for (var k = 0; k < length; k++)
        {
            var cell = Index(row, col, direction, k);
            if (!fillerCells[cell] || pick-- > 0) continue;
            letters[cell] = filler[random.Next(0, filler.Length)];
            return true;
        }
        return false;
    }

    private int Index(int row, int col, WordDirection direction, int k) => (row + k * direction.RowStep()) * Cols + col + k * direction.ColStep();

    // Which letter of the placed word the cell is, or -1 when the word does not cover it.
    private static int IndexAlong(PlacedWord placement, int row, int col)
    {
        var dr = placement.direction.RowStep();
        var dc = placement.direction.ColStep();
        var k = dr != 0 ? (row - placement.row) * dr : (col - placement.col) * dc;
        var inside = k >= 0 && k < placement.word.Length && placement.row + k * dr == row && placement.col + k * dc == col;
        return inside ? k : -1;
    }
}
