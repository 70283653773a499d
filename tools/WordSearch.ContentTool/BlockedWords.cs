using System.Text;
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.ContentTool;

/// <summary>Rude words that must not show up in a level's filler letters, read in any direction.</summary>
public sealed class BlockedWords
{
    private readonly List<string> words;

    /// <summary>The words to keep out, in capitals like the level grids.</summary>
    public BlockedWords(IEnumerable<string> words) =>
        this.words = [.. words.Select(word => word.Trim().ToUpperInvariant()).Where(word => word.Length > 0)];

    /// <summary>Reads a list with one word per line; blank lines and lines starting with # are skipped.</summary>
    public static BlockedWords FromLines(IEnumerable<string> lines) => new(BlockedWordList.Parse(lines));

    /// <summary>
    /// The first blocked word that can be read on the board through at least one filler cell, or null.
    /// A blocked word lying wholly inside the board's own words (ASS in GLASS) is the word itself, not filler.
    /// </summary>
    public string? FindInFiller(Board board)
    {
        // Hundreds of blocked words are looked up on every board; reading the board once and keeping the
        // exact search for the few words it can read at all keeps that fast.
        var readable = Readings(board, words.Count == 0 ? 0 : words.Max(word => word.Length));
        var wordCells = board.wordPlacements.SelectMany(placement => BoardReadings.Cells(StartOf(placement), placement.word.Length)).ToHashSet();
        return words.Where(readable.Contains).FirstOrDefault(blocked => BoardReadings.FindAll(board, blocked)
            .Any(start => BoardReadings.Cells(start, blocked.Length).Any(cell => !wordCells.Contains(cell))));
    }

    /// <summary>Every run of up to <paramref name="longest"/> letters the board reads in any direction.</summary>
    private static HashSet<string> Readings(Board board, int longest)
    {
        var readings = new HashSet<string>();
        var text = new StringBuilder();
        for (var r = 0; r < board.rows; r++)
            for (var c = 0; c < board.cols; c++)
                foreach (var direction in BoardConfig.AllDirections)
                {
                    text.Clear();
                    for (int row = r, col = c; text.Length < longest && row >= 0 && row < board.rows && col >= 0 && col < board.cols;
                         row += direction.RowStep(), col += direction.ColStep())
                    {
                        text.Append(board.boardCharacters[row][col]);
                        readings.Add(text.ToString());
                    }
                }
        return readings;
    }

    private static WordStart StartOf(Board.WordPlacement placement) =>
        new(placement.startingPosition, BoardConfig.AllDirections.Single(d =>
            d.RowStep() == placement.verticalDirection && d.ColStep() == placement.horizontalDirection));
}
