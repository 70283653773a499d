/*
 * Runs one autoplay game for a set time and watches it from outside, through its process and its
 * log file. Run starts the game on a display, then samples memory and log counts until the time is
 * up or the game exits. If the game is still running it is asked to close, and the log is counted
 * once more for the summary. The exit code is 2 for bad options, 1 if the game ended by itself or
 * its log names an exception, and 0 otherwise.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>
/// `soak [--minutes M] [--speed S] [--data-dir DIR] [--seed N] [--game DLL]`: runs the game with --autoplay for M minutes (30 by
/// default) and prints, every 30 s, its resident memory, the exceptions in its log so far and the boards completed;
/// then closes it as a window close would (SIGTERM, so it saves) and prints the summary.
/// </summary>
public static partial class SoakCommand
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    public static int Run(string[] args)
    {
        var options = HardeningOptions.Parse(args, minutes: 30);
        if (options is null) return 2;
        var game = options.Game ?? GameProcess.FindGame();
        var logPath = Path.Combine(options.DataDirectory, "soak-run.log");
        using var display = VirtualDisplay.Open();
        Console.WriteLine($"soak: {options.Minutes} minutes of {game} --autoplay --speed {options.Speed}, data in {options.DataDirectory}, display {display.Name}");
        Console.WriteLine($"{"minutes",8} {"RSS MiB",8} {"exceptions",10} {"errors",7} {"boards",7}");
        using var process = GameProcess.Start(game,
            ["--autoplay", "--data-dir", options.DataDirectory, "--speed", options.Speed.ToString(CultureInfo.InvariantCulture), "--seed", options.Seed.ToString(CultureInfo.InvariantCulture)],
            logPath, display.Name);
        var clock = Stopwatch.StartNew();
        var memory = new List<double>();
        var end = TimeSpan.FromMinutes(options.Minutes);
        (int Exceptions, int Errors, int Boards) counts = default;
        while (clock.Elapsed < end && !process.HasExited)
        {
            // The last sleep is cut to the time left: with --minutes 0.75 the samples come after
            // about 30 s and 45 s.
            Thread.Sleep(Interval < end - clock.Elapsed ? Interval : end - clock.Elapsed);
            if (process.HasExited) break;
            memory.Add(process.ResidentMegabytes());
            counts = Count(logPath);
            Console.WriteLine($"{clock.Elapsed.TotalMinutes,8:0.0} {memory[^1],8:0.0} {counts.Exceptions,10} {counts.Errors,7} {counts.Boards,7}");
        }
        // Taken before Terminate, so that the exit asked for below is not reported as the game
        // ending by itself.
        var exited = process.HasExited;
        if (!exited)
        {
            process.Terminate();
            // Gives the game up to about 10 s (100 waits of 100 ms) to save and exit.
            for (var waited = 0; waited < 100 && !process.HasExited; waited++) Thread.Sleep(100);
        }
        // Counts again because closing can add lines after the last sample.
        counts = Count(logPath);
        // Averages the first two samples; DefaultIfEmpty keeps Average from throwing when the game
        // exited before any was taken.
        var firstMinute = memory.Take(2).DefaultIfEmpty(0).Average();
        var lastMinute = memory.TakeLast(2).DefaultIfEmpty(0).Average();
        Console.WriteLine($"ran {clock.Elapsed.TotalMinutes:0.0} minutes{(exited ? " (the game ended by itself)" : "")}; RSS {firstMinute:0.0} MiB at the start, "
            + $"{lastMinute:0.0} MiB at the end, {memory.DefaultIfEmpty(0).Max():0.0} MiB at most; exceptions {counts.Exceptions}, errors {counts.Errors}, boards completed {counts.Boards}");
        return exited || counts.Exceptions > 0 ? 1 : 0;
    }

    private static (int Exceptions, int Errors, int Boards) Count(string logPath)
    {
        int exceptions = 0, errors = 0, boards = 0;
        // The game may still hold the log open for writing, so the reader has to share write
        // access or the open can fail.
        using var stream = new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            // Counts lines, not occurrences: a line naming two exceptions adds one, while a trace
            // naming them on two lines adds two.
            if (ExceptionName().IsMatch(line)) exceptions++;
            if (line.StartsWith("[Error]", StringComparison.Ordinal)) errors++;
            if (line.Contains("[GameManager] Board completed", StringComparison.Ordinal)) boards++;
        }
        return (exceptions, errors, boards);
    }

    /// <summary>
    /// Needs at least one word character before "Exception": "System.IO.IOException" matches by its
    /// last part, the bare word "Exception" does not.
    /// </summary>
    [GeneratedRegex(@"\b\w+Exception\b")]
    private static partial Regex ExceptionName();
}
