/*
 * Holds the checks shared by the generator tests. AssertSound confirms the size and word order
 * first, then spells each placement from the grid, checks the filler and compares the placements
 * pair by pair. Cells turns a placement into its positions, and the other checks build on it.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Content.Generator;

/// <summary>What every generated board must satisfy, whatever the seed.</summary>
internal static class GeneratedBoardChecks
{
    public static void AssertSound(Board board, BoardConfig config)
    {
        Assert.Equal(config.rows, board.boardCharacters.Count);
        Assert.All(board.boardCharacters, line => Assert.Equal(config.cols, line.Count));
        Assert.Equal(board.words, board.wordPlacements.Select(placement => placement.word));
        // The sort is stable, so this passes exactly when no word is longer than the one before
        // it; words of equal length may stand in any order.
        Assert.Equal(board.words.OrderByDescending(word => word.Length), board.words);

        var covered = new HashSet<Position>();
        foreach (var placement in board.wordPlacements)
        {
            // Spelled in full wherever it lies, so two words can only share a cell holding the letter of both.
            Assert.Equal(placement.word, Spell(board, placement));
            covered.UnionWith(Cells(placement));
        }
        for (var r = 0; r < config.rows; r++)
        {
            for (var c = 0; c < config.cols; c++)
            {
                // Covered cells are skipped because a word's letter need not be among the filler
                // characters.
                if (!covered.Contains(new Position(r, c))) Assert.Contains(board.boardCharacters[r][c], config.randomCharacters);
            }
        }
        foreach (var (first, second) in Pairs(board.wordPlacements))
        {
            // Crossing words may share a cell, but two words along the same line may not, even
            // where their letters agree.
            if (OnOneLine(first, second)) Assert.Empty(Cells(first).Intersect(Cells(second)));
        }
    }

    public static string Spell(Board board, Board.WordPlacement placement) =>
        new([.. Cells(placement).Select(cell => board.boardCharacters[cell.row][cell.col])]);

    /// <summary>
    /// Steps from the start once per letter: three letters from (2,0) with steps -1 and 1 give
    /// (2,0), (1,1) and (0,2).
    /// </summary>
    public static IEnumerable<Position> Cells(Board.WordPlacement placement) =>
        Enumerable.Range(0, placement.word.Length).Select(i => new Position(
            placement.startingPosition.row + i * placement.verticalDirection,
            placement.startingPosition.col + i * placement.horizontalDirection));

    /// <summary>
    /// Opposite directions count as one axis. For two words running right from (1,0) and (1,3), the
    /// offset is 0 rows and 3 columns, so both products are 0 and the line is shared; from (1,0)
    /// and (2,0) they are 1 and 0, so it is not.
    /// </summary>
    private static bool OnOneLine(Board.WordPlacement first, Board.WordPlacement second)
    {
        var sameAxis = (first.verticalDirection == second.verticalDirection && first.horizontalDirection == second.horizontalDirection)
            || (first.verticalDirection == -second.verticalDirection && first.horizontalDirection == -second.horizontalDirection);
        var dr = second.startingPosition.row - first.startingPosition.row;
        var dc = second.startingPosition.col - first.startingPosition.col;
        // The second start lies on the first word's line when the offset is parallel to it.
        return sameAxis && dr * first.horizontalDirection == dc * first.verticalDirection;
    }

    /// <summary>
    /// Gives each pair once: three items yield (0,1), (0,2) and (1,2), and a list of one yields
    /// nothing.
    /// </summary>
    private static IEnumerable<(T, T)> Pairs<T>(IReadOnlyList<T> items) =>
        from i in Enumerable.Range(0, items.Count)
        from j in Enumerable.Range(i + 1, items.Count - i - 1)
        select (items[i], items[j]);
}
