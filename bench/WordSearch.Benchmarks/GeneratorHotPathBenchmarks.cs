/*
 * Measures the generator's inner steps on a shared board and a full generation on its own. Setup
 * must run first: it half-fills the board and picks the start that PlaceAndUndo reuses. FindStarts
 * and PlaceAndUndo work on that same board, so each has to leave its words as they were.
 */
using BenchmarkDotNet.Attributes;
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Benchmarks;

/// <summary>
/// The steps a generation repeats: listing a word's starts on a half-filled 15 x 15 grid, placing a
/// word and taking it back, and one whole sampled board.
/// </summary>
[MemoryDiagnoser]
public class GeneratorHotPathBenchmarks
{
    private static readonly string[] halfOfTheWords =
        ["SUPERMARKET", "HELICOPTER", "CROCODILE", "BUTTERFLY", "AIRPLANE", "DINOSAUR", "UMBRELLA", "PUMPKIN", "BICYCLE", "LIBRARY", "DOLPHIN", "PEPPER"];

    /// <summary>
    /// Room for 15 × 15 cells times 8, or 1800 starts, so the list need not grow while being timed
    /// up to that count.
    /// </summary>
    private readonly List<WordStart> starts = new(15 * 15 * 8);
    private WorkingBoard board = null!;
    private WordStart freeStart;

    [GlobalSetup]
    public void Setup()
    {
        board = new WorkingBoard(new BoardConfig { rows = 15, cols = 15, random = new Random(1) });
        var random = new Random(1);
        foreach (var word in halfOfTheWords)
        {
            board.GetAllPossibleWordStarts(word, starts);
            // A word with no possible start is left out, since indexing the empty list would
            // throw.
            if (starts.Count == 0) continue;
            board.PlaceWord(word, starts[random.Next(starts.Count)]);
        }
        board.GetAllPossibleWordStarts("GUITAR", starts);
        freeStart = starts[0];
    }

    [Benchmark]
    public int FindStarts()
    {
        board.GetAllPossibleWordStarts("GUITAR", starts);
        return starts.Count;
    }

    [Benchmark]
    public void PlaceAndUndo()
    {
        // Placing and undoing form one measurement, so the next call finds the start free again.
        board.PlaceWord("GUITAR", freeStart);
        board.Undo();
    }

    [Benchmark]
    public int SampledBoard15x15()
    {
        // The configuration is made anew per call because a Random advances with use; a fresh seed
        // 7 repeats the same sequence.
        var config = new BoardConfig
        {
            rows = 15,
            cols = 15,
            random = new Random(7),
            words =
            [
                "FROG", "KITE", "BELL", "DESK", "HORSE", "PIANO", "CANDY", "TOWEL", "ONION", "RABBIT", "BASKET", "CAMERA", "GUITAR",
                "PEPPER", "DOLPHIN", "LIBRARY", "BICYCLE", "PUMPKIN", "UMBRELLA", "DINOSAUR", "AIRPLANE", "BUTTERFLY", "CROCODILE",
                "HELICOPTER", "SUPERMARKET",
            ],
        };
        var worker = new BoardCreatorWorker(config);
        worker.Run();
        return worker.CompletedBoard?.words.Count ?? 0;
    }
}
