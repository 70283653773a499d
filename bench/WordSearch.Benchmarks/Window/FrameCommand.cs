using System.Globalization;
using System.Text.Json;

namespace WordSearch.Benchmarks.Window;

/// <summary>
/// The "frame" command: the game's real window, played by the bot, uncapped, beside a window of the same size that
/// only clears itself, run one after the other in the same run and repeated, at each size; then the game left still
/// on its home screen and on a board at its normal pace, with the theme's living layer and with the reduce-motion switch
/// that stops it, to see what a screen where nothing moves costs.
/// The machine is shared, so what counts are the ratios to the floor and the medians of the repeats.
/// Usage: frame [--frames N] [--repeats N] [--sizes 540x960,1080x1920]. Needs a display (run under xvfb-run).
/// </summary>
public static class FrameCommand
{
    private const int IdleFrames = 300;

    public static int Run(string[] args)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Console.Error.WriteLine("frame: needs a display; run it as: xvfb-run -a -s \"-screen 0 1200x2000x24\" ... -- frame");
            return 2;
        }
        var frames = IntOption(args, "--frames", 1200);
        var repeats = IntOption(args, "--repeats", 3);
        var sizes = SizesOption(args);
        foreach (var (width, height) in sizes)
        {
            var floors = new List<WindowRun>();
            var games = new List<WindowRun>();
            for (var i = 0; i < repeats; i++)
            {
                floors.Add(Measure(new WindowChildOptions(false, width, height, frames, Uncapped: true, Autoplay: false, Screen: null)));
                games.Add(Measure(new WindowChildOptions(true, width, height, frames, Uncapped: true, Autoplay: true, Screen: null)));
            }
            PrintPlay(width, height, floors, games);
            // The theme's living layer moves by design; with the reduce-motion switch a still screen is still.
            foreach (var (screen, reduceMotion) in new[] { ("menu", false), ("game", false), ("menu", true), ("game", true) })
            {
                var idle = Measure(new WindowChildOptions(true, width, height, IdleFrames, Uncapped: false, Autoplay: false, Screen: screen, reduceMotion));
                var floor = Measure(new WindowChildOptions(false, width, height, IdleFrames, Uncapped: false, Autoplay: false, Screen: null));
                Console.WriteLine($"  still on '{screen}'{(reduceMotion ? " with reduced motion" : "")}, 60 frames a second: {idle.cores:0.000} cores " +
                    $"({idle.drawnFrames} of {idle.frames} frames drawn, {idle.meanMs:0.00} ms a frame); floor at 60 frames a second: {floor.cores:0.000} cores");
            }
        }
        return 0;
    }

    private static void PrintPlay(int width, int height, List<WindowRun> floors, List<WindowRun> games)
    {
        var ratios = floors.Zip(games, (floor, game) => game.meanMs / floor.meanMs).Order().ToList();
        var game = games.OrderBy(g => g.meanMs).ElementAt(games.Count / 2);
        var floor = floors.OrderBy(f => f.meanMs).ElementAt(floors.Count / 2);
        Console.WriteLine($"{width} x {height}, {game.frames} frames of play after {60} warm-up frames, {games.Count} runs each");
        Console.WriteLine($"  game / floor, mean frame: {string.Join(", ", ratios.Select(r => r.ToString("0.00x", CultureInfo.InvariantCulture)))} (median {ratios[ratios.Count / 2]:0.00}x)");
        Console.WriteLine($"  game (median run): mean {game.meanMs:0.000} ms, p50 {game.p50Ms:0.000}, p99 {game.p99Ms:0.000}, max {game.maxMs:0.000}; " +
            $"step {game.meanStepMs:0.000} ms; floor mean {floor.meanMs:0.000} ms");
        Console.WriteLine($"  hitches over 2x p99 (all runs): {string.Join(", ", games.Select(g => $"{g.hitches} (worst {g.worstHitchMs:0.0} ms)"))}");
        foreach (var hitch in games.SelectMany(g => g.hitchFrames)) Console.WriteLine("    hitch " + hitch);
        Console.WriteLine($"  uploads: {game.uploads} in {game.uploadMs:0.0} ms, {game.uploadKiB:0} KiB; " +
            $"processor {game.processorMsPerFrame:0.000} ms/frame ({game.cores:0.00} cores), floor {floor.processorMsPerFrame:0.000} ms/frame");
        Console.WriteLine($"  allocated: {game.bytesPerFrame:0.0} bytes/frame, {game.framesThatAllocated} of {game.frames} frames allocated anything");
    }

    private static WindowRun Measure(WindowChildOptions options)
    {
        var (exit, output, errors) = ChildProcess.Run(ChildProcess.OwnExecutable, [WindowChild.Command, .. options.ToArguments()]);
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        if (exit != 0 || last is null) throw new InvalidOperationException($"the window run {string.Join(' ', options.ToArguments())} failed ({exit}):\n{errors}");
        return JsonSerializer.Deserialize<WindowRun>(last) ?? throw new InvalidOperationException("no result from the window run");
    }

    private static List<(int, int)> SizesOption(string[] args)
    {
        var index = Array.IndexOf(args, "--sizes");
        var text = index >= 0 && index + 1 < args.Length ? args[index + 1] : "540x960,1080x1920";
        return [.. text.Split(',').Select(piece => WindowChildOptions.TryParseSize(piece, out var w, out var h) ? (w, h) : (540, 960))];
    }

    public static int IntOption(string[] args, string name, int fallback)
    {
        var index = Array.IndexOf(args, name);
        return index >= 0 && index + 1 < args.Length && int.TryParse(args[index + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : fallback;
    }
}
