namespace WordSearch.Game.Content.Generator;

/// <summary>Where a word can be read on a finished board, in any of the eight directions.</summary>
public static class BoardReadings
{
    /// <summary>Every cell and direction from which the board reads <paramref name="word"/>, letter for letter.</summary>
    public static List<WordStart> FindAll(Board board, string word)
    {
        var found = new List<WordStart>();
        if (word.Length == 0) return found;
        for (var r = 0; r < board.rows; r++)
        {
            for (var c = 0; c < board.cols; c++)
            {
                for (var d = WordDirection.Up; d < WordDirection.COUNT; d++)
                {
                    var start = new WordStart(new Position(r, c), d);
                    if (ReadsAt(board, word, start)) found.Add(start);
                }
            }
        }
        return found;
    }

    /// <summary>At how many different sets of cells the word can be read; a palindrome read both ways is one place.</summary>
    public static int CountPlaces(Board board, string word) =>
        FindAll(board, word).Select(start => Ends(start, word.Length)).Distinct().Count();

    /// <summary>The cells a word of <paramref name="length"/> letters covers from the start.</summary>
    public static IEnumerable<Position> Cells(WordStart start, int length) =>
        Enumerable.Range(0, length).Select(i => new Position(
            start.cell.row + i * start.direction.RowStep(), start.cell.col + i * start.direction.ColStep()));

    private static (Position, Position) Ends(WordStart start, int length)
    {
        var last = Cells(start, length).Last();
        var first = start.cell;
        return (first.row, first.col).CompareTo((last.row, last.col)) <= 0 ? (first, last) : (last, first);
    }

    private static bool ReadsAt(Board board, string word, WordStart start)
    {
        var i = 0;
        foreach (var cell in Cells(start, word.Length))
        {
            if (cell.row < 0 || cell.row >= board.rows || cell.col < 0 || cell.col >= board.cols) return false;
            if (board.boardCharacters[cell.row][cell.col] != word[i++]) return false;
        }
        return true;
    }
}
