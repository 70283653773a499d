namespace WordSearch.Game.Content.Generator;

/// <summary>What the generator is asked to build: grid size, words, filler letters, budget and randomness.</summary>
public sealed class BoardConfig
{
    /// <summary>The eight directions in their order; the default of <see cref="directions"/>.</summary>
    public static IReadOnlyList<WordDirection> AllDirections { get; } =
        [.. Enumerable.Range(0, (int)WordDirection.COUNT).Select(d => (WordDirection)d)];

    public const int DefaultSamplesWithoutImprovement = 300;
    public const long DefaultExhaustivePlacementLimit = 2_000_000;

    public int rows;
    public int cols;

    /// <summary>The words to hide; the generator trims and sorts this list in place.</summary>
    public List<string> words = [];

    /// <summary>The letters an empty cell is filled with, drawn uniformly.</summary>
    public string randomCharacters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Time budget of sampling in milliseconds; 0 means none.</summary>
    public long algoTimeoutInMilliseconds = 2000;

    /// <summary>Least number of samples to draw; 0 means none. With no budget and no samples the search is exhaustive.</summary>
    public int numSamplesToGenerate;

    /// <summary>
    /// Sampling ends after this many samples in a row that did not beat the best one (once
    /// <see cref="numSamplesToGenerate"/> are drawn); 0 means no such limit. A list that fits is complete long before.
    /// </summary>
    public int samplesWithoutImprovement = DefaultSamplesWithoutImprovement;

    /// <summary>The exhaustive search gives up after trying this many placements; 0 means no limit.</summary>
    public long exhaustivePlacementLimit = DefaultExhaustivePlacementLimit;

    /// <summary>Words no filler letters may spell in any direction (in the case of the filler letters).</summary>
    public IReadOnlyList<string> blockedWords = [];

    /// <summary>Every random choice of a generation comes from here; give it a seed to repeat a board.</summary>
    public Random random = new();

    /// <summary>The directions a word may run in; easy levels keep to rightwards and downwards.</summary>
    public IReadOnlyList<WordDirection> directions = AllDirections;
}
