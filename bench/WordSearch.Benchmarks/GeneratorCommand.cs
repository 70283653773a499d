using System.Diagnostics;
using System.Text.Json;
using WordSearch.Benchmarks.Window;
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Benchmarks;

/// <summary>
/// Runs the game's generator many times on each workload as the game runs it: the game's filler letters and blocked
/// words (from the content folder), the runtime's tiered JIT (--fixed-jit compiles optimised from the start instead),
/// with --no-blocked without keeping the blocked words out (they are still counted), and with --threaded on the worker thread the game starts, timed until the board is handed back. Every board is
/// checked; the table gives how often every word fit, the time of one generation, the boards that failed the check,
/// that show a listed word twice or a blocked word, and the samples and filler refills it took.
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
        if (options.fixedJit && Environment.GetEnvironmentVariable("DOTNET_TieredCompilation") != "0") return RunWithFixedJit(args);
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
        var game = GameLetters.Load();
        Settle(workloads, options, game);
        var results = workloads.Select(workload => Measure(workload, options, game)).ToList();
        Console.WriteLine(options.json ? JsonSerializer.Serialize(results) : Table(results, options, game));
        return 0;
    }

    // The JIT mode is fixed when the runtime starts, so the command starts itself again with it set.
    private static int RunWithFixedJit(string[] args)
    {
        var start = new ProcessStartInfo(ChildProcess.OwnExecutable) { UseShellExecute = false };
        start.ArgumentList.Add("generator");
        foreach (var argument in args) start.ArgumentList.Add(argument);
        start.Environment["DOTNET_TieredCompilation"] = "0";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static void Settle(List<Workload> workloads, GeneratorOptions options, GameLetters game)
    {
        var started = Stopwatch.GetTimestamp();
        for (var seed = WarmUpSeedBase; workloads.Count > 0 && Stopwatch.GetElapsedTime(started) < settle; seed++)
        {
            Generate(workloads[seed % workloads.Count], options, game, seed);
        }
    }

    private static WorkloadResult Measure(Workload workload, GeneratorOptions options, GameLetters game)
    {
        for (var i = 0; i < WarmUps; i++) Generate(workload, options, game, WarmUpSeedBase + i);
        var milliseconds = new double[options.runs];
        var workers = new BoardCreatorWorker[options.runs];
        for (var i = 0; i < options.runs; i++) (workers[i], milliseconds[i]) = Generate(workload, options, game, i);
        // Checked after all the timed runs, so the check's garbage is not collected inside one of them.
        var allPlaced = 0;
        var wordsPlaced = 0L;
        int invalid = 0, repeated = 0, blocked = 0;
        long samples = 0, refills = 0;
        var mostSamples = 0;
        foreach (var worker in workers)
        {
            samples += worker.Samples;
            mostSamples = Math.Max(mostSamples, worker.Samples);
            refills += worker.FillerRefills;
            var board = worker.CompletedBoard;
            var placed = board?.words.Count ?? 0;
            wordsPlaced += placed;
            if (placed == workload.words.Count) allPlaced++;
            if (board == null) continue;
            var verdict = BoardVerdict.Of(board, workload.rows, workload.cols, game.Filler, game.Blocked);
            if (!verdict.Valid) invalid++;
            if (verdict.Repeated) repeated++;
            if (verdict.Blocked) blocked++;
        }
        Array.Sort(milliseconds);
        var runs = options.runs;
        return new WorkloadResult(
            workload.name, runs, 100.0 * allPlaced / runs, (double)wordsPlaced / runs,
            Median(milliseconds), milliseconds[(int)Math.Ceiling(0.95 * runs) - 1], milliseconds[^1],
            100.0 * invalid / runs, 100.0 * repeated / runs, 100.0 * blocked / runs, (double)samples / runs, mostSamples, (double)refills / runs);
    }

    private static (BoardCreatorWorker worker, double milliseconds) Generate(Workload workload, GeneratorOptions options, GameLetters game, int seed)
    {
        var config = new BoardConfig
        {
            rows = workload.rows,
            cols = workload.cols,
            words = [.. workload.words],
            randomCharacters = game.Filler,
            // Without the list the filler is mended only against listed words read twice (what that alone costs).
            blockedWords = options.withoutBlocked ? [] : game.Blocked.Words,
            random = new Random(seed),
        };
        if (options.exhaustive) config.algoTimeoutInMilliseconds = 0;
        var worker = new BoardCreatorWorker(config);
        var started = Stopwatch.GetTimestamp();
        if (options.threaded)
        {
            // As the game does: a thread of its own, and the main thread looking at the stop flag until it is set.
            worker.StartWorker();
            var spin = new SpinWait();
            while (!worker.Stopped) spin.SpinOnce();
        }
        else
        {
            worker.Run();
        }
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (worker.Error.Length > 0 && worker.Error != BoardCreatorWorker.CouldNotPlaceAllWords)
        {
            Console.Error.WriteLine($"generator: {workload.name} seed {seed}: {worker.Error}");
        }
        return (worker, elapsed);
    }

    private static double Median(double[] sorted) =>
        sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;

    private static string Table(List<WorkloadResult> results, GeneratorOptions options, GameLetters game)
    {
        var jit = Environment.GetEnvironmentVariable("DOTNET_TieredCompilation") == "0" ? "fixed JIT" : "tiered JIT";
        var lines = new List<string>
        {
            $"mode {(options.exhaustive ? "exhaustive" : "sampling")}, {jit}, {(options.threaded ? "on a worker thread" : "on this thread")}, " +
            $"{options.runs} runs per workload after {settle.TotalMilliseconds} ms of settling and {WarmUps} warm-ups; " +
            $"filler {game.Filler}, {(options.withoutBlocked ? "blocked words not avoided, counted" : "avoiding")} {game.Blocked.Words.Count} blocked words ({game.Source})",
            $"{"workload",-14} {"runs",5} {"all placed %",13} {"mean placed",12} {"median ms",10} {"p95 ms",9} {"max ms",9} " +
            $"{"invalid %",10} {"repeated %",11} {"blocked %",10} {"samples",9} {"most",6} {"refills",8}",
        };
        lines.AddRange(results.Select(r =>
            $"{r.name,-14} {r.runs,5} {r.allPlacedPercent,13:F1} {r.meanWordsPlaced,12:F2} {r.medianMs,10:F4} {r.p95Ms,9:F4} {r.maxMs,9:F3} " +
            $"{r.invalidPercent,10:F1} {r.repeatedWordPercent,11:F1} {r.blockedWordPercent,10:F1} {r.meanSamples,9:F1} {r.mostSamples,6} {r.meanRefills,8:F2}"));
        return string.Join(Environment.NewLine, lines);
    }
}
