using System.Diagnostics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Benchmarks.Play;

/// <summary>
/// The "ambient" command: each theme's living layer alone on a headless 1080 x 1920 canvas, warmed up until its
/// pools hold what it needs, then 3600 frames of 1/60 s; prints the time per frame and the bytes allocated per frame.
/// Usage: ambient [--warmup N].
/// </summary>
public static class AmbientLayerCommand
{
    private const int Frames = 3600;

    public static int Run(string[] args)
    {
        var warmUpIndex = Array.IndexOf(args, "--warmup");
        var warmUp = warmUpIndex >= 0 && warmUpIndex + 1 < args.Length && int.TryParse(args[warmUpIndex + 1], out var value) ? value : 1800;
        foreach (var style in ThemeCatalog.Styles)
        {
            var headless = new HeadlessWorld(randomSeed: 1);
            var templates = new SceneObject("templates", headless.World.Root);
            templates.SetActive(false);
            var sprites = ArtKit.Build(headless.World.Atlas).Sprites;
            var layer = ThemeLayers.Build(templates, style, sprites);
            var holder = ViewKit.Fill(headless.World.Root, "ambient");
            SceneObject.Instantiate(layer, holder);
            headless.Step(warmUp);
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            headless.Step(Frames);
            var elapsed = clock.Elapsed.TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            Console.WriteLine($"{style.Name,-7} {elapsed / Frames:0.000} ms/frame, {(double)bytes / Frames:0.0} bytes/frame, {Count(holder)} objects");
        }
        return 0;
    }

    private static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
}
