using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.ContentTool;

/// <summary>
/// Builds a category's levels with the game's own generator from fixed seeds, so the same word file
/// always gives the same levels; a board that misses a word, lets one of its words be read at a
/// second place, or shows a blocked word in its filler is made again with the next seed.
/// </summary>
public sealed class LevelBuilder
{
    /// <summary>The letters of the filler cells, in the case of the word files.</summary>
    public const string FillerLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const int SeedsPerLevel = 1000;
    private const int SamplesPerSeed = 200;

    private readonly BlockedWords blocked;

    public LevelBuilder(BlockedWords blocked) => this.blocked = blocked;

    /// <summary>The boards of the category's levels, first level first, or the reason they cannot be built.</summary>
    public (List<Board>? boards, string error) Build(string saveId, IReadOnlyList<CategoryEntry> entries)
    {
        var shapes = Enumerable.Range(0, LevelShape.LevelCount).Select(LevelShape.For).ToList();
        var (levels, error) = LevelWordPicker.Pick(entries, shapes, FirstLevelWords(saveId));
        if (levels == null) return (null, error);

        var boards = new List<Board>();
        for (var index = 0; index < shapes.Count; index++)
        {
            var board = BuildLevel(saveId, index, shapes[index], levels[index]);
            if (board == null) return (null, $"level {index + 1}: no seed gave a board with every word and clean filler");
            boards.Add(board);
        }
        return (boards, "");
    }

    /// <summary>The words a category's first level must hold: the tutorial plays the first level of "first_words" with ICE and CAT.</summary>
    private static string[] FirstLevelWords(string saveId) => saveId == "first_words" ? ["ICE", "CAT"] : [];

    private Board? BuildLevel(string saveId, int index, LevelShape shape, List<string> words)
    {
        for (var attempt = 0; attempt < SeedsPerLevel; attempt++)
        {
            var config = new BoardConfig
            {
                rows = shape.Size,
                cols = shape.Size,
                words = [.. words],
                randomCharacters = FillerLetters,
                // A fixed number of samples rather than a time budget: the result must not depend on the machine.
                algoTimeoutInMilliseconds = 0,
                numSamplesToGenerate = SamplesPerSeed,
                directions = shape.Directions,
                random = new Random(Seed(saveId, index, attempt)),
            };
            var worker = new BoardCreatorWorker(config);
            worker.Run();
            var board = worker.CompletedBoard;
            if (board != null && board.words.Count == words.Count && IsClean(board)) return board;
        }
        return null;
    }

    private bool IsClean(Board board) =>
        board.words.All(word => BoardReadings.CountPlaces(board, word) == 1) && blocked.FindInFiller(board) == null;

    /// <summary>A seed that depends only on the category, the level and the attempt (string hash codes change per process).</summary>
    private static int Seed(string saveId, int index, int attempt)
    {
        var hash = 17;
        foreach (var ch in saveId) hash = unchecked(hash * 31 + ch);
        return unchecked((hash * 31 + index) * SeedsPerLevel + attempt);
    }
}
