using System.Diagnostics;
using System.Globalization;
using WordSearch.Engine.Headless;
using WordSearch.Game.Anim;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Scene;
using WordSearch.Game.Themes;

namespace WordSearch.Benchmarks.Play;

/// <summary>
/// The "play" command: the whole game scene, headless at 1080 x 1920, played by the autoplay bot for a number of
/// 1/60 s frames; prints the time per frame (mean and percentiles), the bytes allocated per frame and how far the
/// bot got. Usage: play [--frames N] [--seed N] [--no-learning-log] [--warmup N] [--theme NAME|none] [--sites] [--slowest] [--jit] [--no-warm-up] [--over MS]. The learning log
/// is on, as in the game, unless asked; the frames that allocate nothing are counted too (a steady frame should not
/// allocate). "none" leaves the themes' living layers out (their colours stay), so two runs show what a layer costs. "--sites" prints
/// the types that the measured frames allocated most (sampled by the runtime's allocation ticks); "--slowest" lists the
/// slowest frames with what they allocated, collected and compiled, and "--jit" adds the methods the slowest one compiled.
/// "--no-warm-up" leaves the tweens' background warm-up out, to see the hitches it removes.
/// </summary>
public static class PlayFrameCommand
{

    public static int Run(string[] args)
    {
        var frames = IntOption(args, "--frames", 7200);
        var seed = IntOption(args, "--seed", 1);
        var warmUp = IntOption(args, "--warmup", 120);
        var themeIndex = Array.IndexOf(args, "--theme");
        var theme = themeIndex >= 0 && themeIndex + 1 < args.Length ? args[themeIndex + 1] : null;
        if (ContentDirectory.FindFrom(Directory.GetCurrentDirectory()) is not { } content)
        {
            Console.Error.WriteLine("play: no content/game.json in this folder or above it");
            return 2;
        }
        var headless = new HeadlessWorld(randomSeed: seed);
        var learningLog = !args.Contains("--no-learning-log");
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), content, autoplay: true, keepLearningLog: learningLog,
            startTheme: theme is "none" ? null : theme);
        if (!args.Contains("--no-warm-up")) WarmUp.Start(() => TweenWarmUp.Run(), () => SaveWarmUp.Run());
        if (theme is "none") ThemeManager.Instance!.SetReduceMotion(true);
        // The warm-up also fills the layer's pools: from then on a steady frame reuses its pieces.
        headless.Step(warmUp);
        using var sites = args.Contains("--sites") ? new AllocationSites() : null;
        using var jit = args.Contains("--jit") ? new JitLog() : null;

        var times = new double[frames];
        var slow = new SlowFrames(frames);
        slow.Listen(headless.World.Log);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = new Stopwatch();
        var quietFrames = 0;
        for (var i = 0; i < frames; i++)
        {
            jit?.Frame = i;
            var frameStart = GC.GetAllocatedBytesForCurrentThread();
            slow.Begin(i);
            clock.Restart();
            headless.Step();
            times[i] = clock.Elapsed.TotalMilliseconds;
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - frameStart;
            slow.End(i, times[i], frameBytes);
            if (frameBytes == 0) quietFrames++;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (args.Contains("--slowest")) slow.Print(warmUp, jit);
        Array.Sort(times);
        var manager = GameManager.Instance!;
        Console.WriteLine($"frames: {frames} of 1/60 s ({frames / 60f:0} s of play) after {warmUp} warm-up frames, seed {seed}, learning log {(learningLog ? "on" : "off")}, theme {theme ?? "saved (light)"}");
        Console.WriteLine($"frame time: mean {times.Average():0.000} ms, p50 {At(times, 0.5):0.000}, p95 {At(times, 0.95):0.000}, " +
            $"p99 {At(times, 0.99):0.000}, max {times[^1]:0.000} ms");
        // "--over MS" counts against a fixed line too, to compare runs whose p99 differ.
        var overIndex = Array.IndexOf(args, "--over");
        var line = overIndex >= 0 && overIndex + 1 < args.Length && double.TryParse(args[overIndex + 1], CultureInfo.InvariantCulture, out var over)
            ? over
            : 2 * At(times, 0.99);
        var hitches = times.Where(ms => ms > line).ToArray();
        Console.WriteLine($"frames over {line:0.00} ms{(overIndex >= 0 ? "" : " (2x p99)")}: {hitches.Length}" + (hitches.Length > 0 ? $" (worst {hitches.Max():0.0} ms)" : ""));
        Console.WriteLine($"allocated: {(double)bytes / frames:0} bytes/frame; {quietFrames} of {frames} frames allocated nothing");
        Console.WriteLine($"bot reached: {manager.ActiveCategoryInfo?.saveId} level {manager.ActiveLevelIndex + 1}, " +
            $"{manager.ActiveBoard?.foundWords.Count ?? 0} words found on it, {manager.GamePoints} game points");
        foreach (var (type, ticks) in sites?.Top(15) ?? []) Console.WriteLine($"  allocation ticks {ticks,5}  {type}");
        return 0;
    }

    private static double At(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];

    private static int IntOption(string[] args, string name, int fallback)
    {
        var index = Array.IndexOf(args, name);
        return index >= 0 && index + 1 < args.Length && int.TryParse(args[index + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : fallback;
    }
}
