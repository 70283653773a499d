using System.Diagnostics;
using System.Globalization;
using WordSearch.Fuzz;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>
/// `fuzz [--count N] [--only NAME] [--seed S]`: feeds every reader N generated inputs (100,000 by default) and prints,
/// per reader, the inputs tried, how many read as a value and as a format error, and the faults (any other exception).
/// The exit code is 1 when any reader had a fault.
/// </summary>
public static class FuzzCommand
{
    public static int Run(string[] args)
    {
        var count = 100_000L;
        string? only = null, seed = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--count": count = long.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--only": only = args[i + 1]; break;
                case "--seed": seed = args[i + 1]; break;
                default:
                    Console.Error.WriteLine("usage: fuzz [--count N] [--only NAME] [--seed S]");
                    return 2;
            }
        }
        var content = ContentFolder.Find();
        Console.WriteLine($"{"reader",-14} {"inputs",9} {"values",9} {"format errors",14} {"faults",7} {"seconds",8}");
        var faults = 0L;
        foreach (var target in FuzzTargets.All(content).Where(t => only is null || t.Name == only))
        {
            var clock = Stopwatch.StartNew();
            var report = FuzzRunner.Run(target, count, seed);
            faults += report.Faults;
            Console.WriteLine($"{report.Name,-14} {report.Inputs,9} {report.Values,9} {report.FormatErrors,14} {report.Faults,7} {clock.Elapsed.TotalSeconds,8:0.0}");
            if (report.FirstFault is { } first) Console.WriteLine("  first fault: " + first);
        }
        Console.WriteLine(faults == 0 ? "no faults" : $"{faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
