namespace WordSearch.Game.Content.Generator;

/// <summary>
/// What the grid's lines can hold, known before any sampling: words on one line never overlap, and the lines of one
/// orientation (across, down and the two diagonals) never share a cell, so a few counts prove some word lists
/// impossible at once instead of after the whole time budget.
/// </summary>
public sealed class LineCapacity
{
    // Line lengths of every orientation the allowed directions use (a direction and its opposite share one).
    private readonly List<int> lines = [];

    public LineCapacity(int rows, int cols, IReadOnlyList<WordDirection> directions)
    {
        Span<bool> seen = stackalloc bool[4];
        foreach (var direction in directions)
        {
            var orientation = (int)direction % 4;
            if (seen[orientation]) continue;
            seen[orientation] = true;
            AddLines(rows, cols, (WordDirection)orientation);
        }
        foreach (var line in lines) LongestLine = Math.Max(LongestLine, line);
    }

    /// <summary>The most letters a word may have and still fit on some line.</summary>
    public int LongestLine { get; }

    /// <summary>
    /// False when the words (lengths in letters, each at most <see cref="LongestLine"/>) cannot all be placed: more
    /// letters than the lines hold, or for some length L more words of L letters or longer than the lines have room
    /// for side by side. True says only that these counts do not rule it out.
    /// </summary>
    public bool MayHoldAll(IReadOnlyList<int> lengths)
    {
        if (lengths.Count == 0) return true;
        var shortest = int.MaxValue;
        var letters = 0;
        foreach (var length in lengths)
        {
            shortest = Math.Min(shortest, length);
            letters += length;
        }
        var room = 0;
        foreach (var line in lines) room += line >= shortest ? line : 0;
        if (letters > room) return false;
        foreach (var length in lengths)
        {
            var words = 0;
            foreach (var other in lengths) words += other >= length ? 1 : 0;
            var slots = 0;
            foreach (var line in lines) slots += line / length;
            if (words > slots) return false;
        }
        return true;
    }

    private void AddLines(int rows, int cols, WordDirection orientation)
    {
        switch (orientation)
        {
            case WordDirection.Up:
                for (var c = 0; c < cols; c++) lines.Add(rows);
                break;
            case WordDirection.Right:
                for (var r = 0; r < rows; r++) lines.Add(cols);
                break;
            default:
                // Either diagonal: one line starts at each cell of the top row and of the left (or right) column.
                for (var start = 0; start < rows + cols - 1; start++)
                {
                    var r = Math.Max(0, rows - 1 - start);
                    var c = Math.Max(0, start - (rows - 1));
                    lines.Add(Math.Min(rows - r, cols - c));
                }
                break;
        }
    }
}
