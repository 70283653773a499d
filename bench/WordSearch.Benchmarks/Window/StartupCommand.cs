using System.Globalization;
using System.Text.RegularExpressions;
using WordSearch.Desktop;

namespace WordSearch.Benchmarks.Window;

/// <summary>
/// The "startup" command: starts the game's own program for one frame, several times, beside the floor window (a
/// raylib program that only clears its window), and prints the time from the process start to the first frame on
/// screen and the peak memory by then. Usage: startup [--repeats N] [--game PROGRAM] (by default the development build
/// beside the benchmark; a release build from tools/publish.sh, ReadyToRun, is what players start). Needs a display.
/// </summary>
public static partial class StartupCommand
{
    public static int Run(string[] args)
    {
        var repeats = FrameCommand.IntOption(args, "--repeats", 5);
        var gameIndex = Array.IndexOf(args, "--game");
        var game = gameIndex >= 0 && gameIndex + 1 < args.Length ? args[gameIndex + 1] : Path.Combine(AppContext.BaseDirectory, "WordSearch.Desktop");
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"startup: there is no game program at {game}");
            return 2;
        }
        var games = new List<(double Ms, double MiB)>();
        var floors = new List<(double Ms, double MiB)>();
        // One data folder for every run, as on a player's machine: the first start draws the art and caches it.
        var data = Directory.CreateTempSubdirectory("wordsearch-startup-");
        (double Ms, double MiB) first;
        try
        {
            first = Read(ChildProcess.Run(game, ["--frames", "1", "--data-dir", data.FullName]));
            for (var i = 0; i < repeats; i++)
            {
                games.Add(Read(ChildProcess.Run(game, ["--frames", "1", "--data-dir", data.FullName])));
                floors.Add(Read(ChildProcess.Run(ChildProcess.OwnExecutable, [WindowChild.Command, "floor", "--frames", "1"])));
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
        Console.WriteLine($"start-up of {game} to the first frame, {repeats} runs after a first one (median; all runs)");
        Console.WriteLine($"  game, first start (art drawn and cached): {first.Ms:0} ms, peak memory {first.MiB:0} MiB");
        Console.WriteLine($"  game:  {Median(games, r => r.Ms):0} ms ({string.Join(", ", games.Select(r => r.Ms))}), peak memory {Median(games, r => r.MiB):0} MiB");
        Console.WriteLine($"  floor: {Median(floors, r => r.Ms):0} ms ({string.Join(", ", floors.Select(r => r.Ms))}), peak memory {Median(floors, r => r.MiB):0} MiB");
        return 0;
    }

    private static (double, double) Read((int ExitCode, string Output, string Errors) run)
    {
        var match = ReportPattern().Match(run.Errors);
        if (!match.Success) throw new InvalidOperationException($"no first-frame report ({run.ExitCode}):\n{run.Errors}");
        return (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    private static double Median(List<(double Ms, double MiB)> runs, Func<(double Ms, double MiB), double> value)
    {
        var sorted = runs.Select(value).Order().ToList();
        return sorted[sorted.Count / 2];
    }

    [GeneratedRegex(@"first frame drawn (\d+) ms after the process started; peak memory (\d+) MiB")]
    private static partial Regex ReportPattern();
}
