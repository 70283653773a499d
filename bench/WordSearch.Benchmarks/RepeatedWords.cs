using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Benchmarks;

/// <summary>Finds boards on which a listed word can be read at more than one place, which confuses a player.</summary>
public static class RepeatedWords
{
    /// <summary>Whether some word of the board can be read at two different sets of cells.</summary>
    public static bool AnyRepeated(Board board) => board.words.Distinct().Any(word => BoardReadings.CountPlaces(board, word) > 1);
}
