using System.Diagnostics;
using System.Text.Json;
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Benchmarks;

/// <summary>
/// Runs the game's generator many times on each workload, in-process on this thread, and prints how
/// often every word fit and how long one generation took.
/// </summary>
public static class GeneratorCommand
{
    private const int WarmUps = 10;
    private const int WarmUpSeedBase = 1_000_000;

    // A fresh process runs this work at less than half speed for its first few tens of milliseconds
    // (the first workload measured then looked twice as slow as the same workload measured again).
    private static readonly TimeSpan settle = TimeSpan.FromMilliseconds(300);

    public static int Run(string[] args)
    {
        var options = GeneratorOptions.Parse(args);
        if (options == null) return 2;
        List<Workload> workloads;
        try
        {
            workloads = JsonSerializer.Deserialize<List<Workload>>(File.ReadAllText(options.workloadsFile)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"generator: cannot read {options.workloadsFile}: {failure.Message}");
            return 1;
        }
        Settle(workloads, options);
        var results = workloads.Select(workload => Measure(workload, options)).ToList();
        Console.WriteLine(options.json ? JsonSerializer.Serialize(results) : Table(results, options));
        return 0;
    }

    private static void Settle(List<Workload> workloads, GeneratorOptions options)
    {
        var started = Stopwatch.GetTimestamp();
        for (var seed = WarmUpSeedBase; workloads.Count > 0 && Stopwatch.GetElapsedTime(started) < settle; seed++)
        {
            Generate(workloads[seed % workloads.Count], options, seed);
        }
    }

    private static WorkloadResult Measure(Workload workload, GeneratorOptions options)
    {
        for (var i = 0; i < WarmUps; i++) Generate(workload, options, WarmUpSeedBase + i);
        var milliseconds = new double[options.runs];
        var allPlaced = 0;
        var wordsPlaced = 0L;
        var repeated = 0;
        for (var i = 0; i < options.runs; i++)
        {
            var (board, elapsed) = Generate(workload, options, i);
            milliseconds[i] = elapsed;
            var placed = board?.words.Count ?? 0;
            wordsPlaced += placed;
            if (placed == workload.words.Count) allPlaced++;
            if (board != null && RepeatedWords.AnyRepeated(board)) repeated++;
        }
        Array.Sort(milliseconds);
        var runs = options.runs;
        return new WorkloadResult(
            workload.name,
            runs,
            100.0 * allPlaced / runs,
            (double)wordsPlaced / runs,
            Median(milliseconds),
            milliseconds[(int)Math.Ceiling(0.95 * runs) - 1],
            100.0 * repeated / runs);
    }

    private static (Board? board, double milliseconds) Generate(Workload workload, GeneratorOptions options, int seed)
    {
        var config = new BoardConfig
        {
            rows = workload.rows,
            cols = workload.cols,
            words = [.. workload.words],
            random = new Random(seed),
        };
        if (options.exhaustive) config.algoTimeoutInMilliseconds = 0;
        var worker = new BoardCreatorWorker(config);
        var started = Stopwatch.GetTimestamp();
        worker.Run();
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (worker.Error.Length > 0 && worker.Error != BoardCreatorWorker.CouldNotPlaceAllWords)
        {
            Console.Error.WriteLine($"generator: {workload.name} seed {seed}: {worker.Error}");
        }
        return (worker.CompletedBoard, elapsed);
    }

    private static double Median(double[] sorted) =>
        sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;

    private static string Table(List<WorkloadResult> results, GeneratorOptions options)
    {
        var lines = new List<string>
        {
            $"mode {(options.exhaustive ? "exhaustive" : "sampling")}, {options.runs} runs per workload after {settle.TotalMilliseconds} ms of settling and {WarmUps} warm-ups",
            $"{"workload",-12} {"runs",6} {"all placed %",13} {"mean placed",12} {"median ms",10} {"p95 ms",9} {"repeated %",11}",
        };
        lines.AddRange(results.Select(r =>
            $"{r.name,-12} {r.runs,6} {r.allPlacedPercent,13:F1} {r.meanWordsPlaced,12:F2} {r.medianMs,10:F4} {r.p95Ms,9:F4} {r.repeatedWordPercent,11:F1}"));
        return string.Join(Environment.NewLine, lines);
    }
}
