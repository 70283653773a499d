using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Content;

/// <summary>
/// Rude words that must not show up in a board's filler letters, read in any direction: the content tool checks the
/// shipped levels with it and the generator keeps them out of casual boards.
/// </summary>
public sealed class BlockedWords
{
    /// <summary>The list's file in the content folder: one word per line, # starts a comment line.</summary>
    public const string FileName = "blocked_words.txt";

    private readonly List<string> words;

    /// <summary>The words to keep out, in capitals like the level grids.</summary>
    public BlockedWords(IEnumerable<string> words) =>
        this.words = [.. words.Select(word => word.Trim().ToUpperInvariant()).Where(word => word.Length > 0)];

    /// <summary>The words, in capitals.</summary>
    public IReadOnlyList<string> Words => words;

    /// <summary>Reads a list with one word per line; blank lines and lines starting with # are skipped.</summary>
    public static BlockedWords FromLines(IEnumerable<string> lines) => new(lines.Where(line => !line.TrimStart().StartsWith('#')));

    /// <summary>
    /// The first blocked word that can be read on the board through at least one filler cell, or null.
    /// A blocked word lying wholly inside the board's own words (ASS in GLASS) is the word itself, not filler.
    /// </summary>
    public string? FindInFiller(Board board)
    {
        var wordCells = board.wordPlacements.SelectMany(placement => BoardReadings.Cells(StartOf(placement), placement.word.Length)).ToHashSet();
        return words.FirstOrDefault(blocked => BoardReadings.FindAll(board, blocked)
            .Any(start => BoardReadings.Cells(start, blocked.Length).Any(cell => !wordCells.Contains(cell))));
    }

    private static WordStart StartOf(Board.WordPlacement placement) =>
        new(placement.startingPosition, BoardConfig.AllDirections.Single(d =>
            d.RowStep() == placement.verticalDirection && d.ColStep() == placement.horizontalDirection));
}
