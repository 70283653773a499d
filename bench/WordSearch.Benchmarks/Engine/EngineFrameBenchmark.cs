using BenchmarkDotNet.Attributes;
using WordSearch.Engine.Headless;

namespace WordSearch.Benchmarks.Engine;

/// <summary>One frame (update, layout, draw list) of the 500-element scene when nothing changes, and while a list glides.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private HeadlessWorld steady = null!;
    private HeadlessWorld gliding = null!;
    private WordSearch.Engine.Ui.ScrollView scroll = null!;

    [GlobalSetup]
    public void Setup()
    {
        steady = Make();
        gliding = Make();
        scroll = gliding.World.Root.Find("scroll")!.GetComponent<WordSearch.Engine.Ui.ScrollView>()!;
    }

    [Benchmark(Description = "steady frame, 500 elements")]
    public int SteadyFrame()
    {
        steady.Step();
        return steady.DrawList.Commands.Length;
    }

    [Benchmark(Description = "frame with the list gliding")]
    public int GlidingFrame()
    {
        // Keeps the content moving so every frame moves 200 items.
        if (scroll.Velocity.Y < 100f) scroll.Velocity = new System.Numerics.Vector2(0f, scroll.Content!.AnchoredPosition.Y > 5000f ? -3000f : 3000f);
        gliding.Step();
        return gliding.DrawList.Commands.Length;
    }

    internal static HeadlessWorld Make()
    {
        var world = new HeadlessWorld(540, 960);
        EngineBenchmarkScene.Build(world.World, world.World.Fonts.Load(FontPath()));
        // Rasterise the glyphs and settle the layout before measuring.
        world.Step(10);
        return world;
    }

    internal static string FontPath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "fonts", "MTLmr3m.ttf");
            if (File.Exists(candidate)) return candidate;
        }
        return Path.Combine("content", "fonts", "MTLmr3m.ttf");
    }
}
