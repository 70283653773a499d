using System.Text;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Content;

/// <summary>
/// Words a children's game must never accept, show as a bonus word or let a board's filler letters spell, read in any
/// direction: the content tool checks the shipped levels and the bonus list with it, the generator keeps them out of
/// casual boards and the game drops them from the bonus words.
/// </summary>
public sealed class BlockedWords
{
    /// <summary>The list's file in the content folder: one word per line, # starts a comment line.</summary>
    public const string FileName = "blocked_words.txt";

    private readonly List<string> words;
    private readonly HashSet<string> set;

    /// <summary>The words to keep out, in capitals like the level grids, each once.</summary>
    public BlockedWords(IEnumerable<string> words)
    {
        this.words = [.. words.Select(word => word.Replace("\r", "").Trim().ToUpperInvariant()).Where(word => word.Length > 0).Distinct()];
        set = [.. this.words];
    }

    /// <summary>The words, in capitals, in the list's order.</summary>
    public IReadOnlyList<string> Words => words;

    /// <summary>Whether the word (in capitals, as the grid spells it) is blocked.</summary>
    public bool Contains(string word) => set.Contains(word);

    /// <summary>Reads a list with one word per line; blank lines and lines starting with # are skipped.</summary>
    public static BlockedWords FromLines(IEnumerable<string> lines) => new(lines.Where(line => !line.TrimStart().StartsWith('#')));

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
