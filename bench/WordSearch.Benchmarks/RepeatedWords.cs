using WordSearch.Game.Content;

namespace WordSearch.Benchmarks;

/// <summary>Finds boards on which a listed word can be read at more than one place, which confuses a player.</summary>
public static class RepeatedWords
{
    /// <summary>Whether some word of the board appears at two different sets of cells (a palindrome read both ways is one place).</summary>
    public static bool AnyRepeated(Board board) => board.words.Distinct().Any(word => Places(board, word) > 1);

    private static int Places(Board board, string word)
    {
        var places = new HashSet<(Position, Position)>();
        for (var r = 0; r < board.rows; r++)
        {
            for (var c = 0; c < board.cols; c++)
            {
                for (var d = 0; d < (int)WordDirection.COUNT; d++)
                {
                    var direction = (WordDirection)d;
                    if (!ReadsAt(board, word, r, c, direction)) continue;
                    var first = new Position(r, c);
                    var last = new Position(r + (word.Length - 1) * direction.RowStep(), c + (word.Length - 1) * direction.ColStep());
                    places.Add((first.row, first.col).CompareTo((last.row, last.col)) <= 0 ? (first, last) : (last, first));
                }
            }
        }
        return places.Count;
    }

    private static bool ReadsAt(Board board, string word, int row, int col, WordDirection direction)
    {
        for (var i = 0; i < word.Length; i++)
        {
            var r = row + i * direction.RowStep();
            var c = col + i * direction.ColStep();
            if (r < 0 || r >= board.rows || c < 0 || c >= board.cols || board.boardCharacters[r][c] != word[i]) return false;
        }
        return true;
    }
}
