using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Benchmarks;

/// <summary>What the check of one generated board found.</summary>
public readonly record struct BoardVerdict(bool Valid, bool Repeated, bool Blocked)
{
    /// <summary>
    /// Checks the board against its word list: the grid has its size, every placed word is spelled at its placement
    /// inside the grid, every other cell holds a filler letter; and whether some listed word can be read at a second
    /// place, or a blocked word through a filler cell.
    /// </summary>
    public static BoardVerdict Of(Board board, int rows, int cols, string filler, BlockedWords blocked)
    {
        var valid = board.rows == rows && board.cols == cols && board.boardCharacters.Count == rows
            && board.boardCharacters.All(line => line.Count == cols)
            && board.wordPlacements.Select(p => p.word).SequenceEqual(board.words)
            && board.wordPlacements.All(placement => Spells(board, placement))
            && FillerCellsHoldFiller(board, filler);
        var repeated = valid && board.words.Distinct().Any(word => BoardReadings.CountPlaces(board, word) > 1);
        return new BoardVerdict(valid, repeated, valid && blocked.FindInFiller(board) != null);
    }

    private static bool Spells(Board board, Board.WordPlacement placement)
    {
        for (var i = 0; i < placement.word.Length; i++)
        {
            var r = placement.startingPosition.row + i * placement.verticalDirection;
            var c = placement.startingPosition.col + i * placement.horizontalDirection;
            if (r < 0 || r >= board.rows || c < 0 || c >= board.cols || board.boardCharacters[r][c] != placement.word[i]) return false;
        }
        return true;
    }

    private static bool FillerCellsHoldFiller(Board board, string filler)
    {
        var covered = board.wordPlacements.SelectMany(placement => Enumerable.Range(0, placement.word.Length).Select(i =>
            (placement.startingPosition.row + i * placement.verticalDirection, placement.startingPosition.col + i * placement.horizontalDirection))).ToHashSet();
        for (var r = 0; r < board.rows; r++)
        {
            for (var c = 0; c < board.cols; c++)
            {
                if (!covered.Contains((r, c)) && !filler.Contains(board.boardCharacters[r][c])) return false;
            }
        }
        return true;
    }
}
