using System.Diagnostics;
using BenchmarkDotNet.Running;

namespace WordSearch.Benchmarks.Engine;

/// <summary>
/// The "engine" command: "engine" runs the BenchmarkDotNet measurement; "engine --quick" steps the scene a few thousand
/// frames and prints milliseconds and bytes per frame (a rough figure in seconds instead of minutes).
/// </summary>
public static class EngineBenchmarkCommand
{
    public static int Run(string[] args)
    {
        if (args.Contains("--quick")) return Quick();
        BenchmarkRunner.Run<EngineFrameBenchmark>();
        return 0;
    }

    private static int Quick()
    {
        var benchmark = new EngineFrameBenchmark();
        benchmark.Setup();
        var world = EngineFrameBenchmark.Make();
        Console.WriteLine($"elements: {world.World.Root.Children.Sum(CountElements)}");
        Measure("steady frame", benchmark.SteadyFrame);
        Measure("gliding list frame", benchmark.GlidingFrame);
        return 0;
    }

    private static void Measure(string name, Func<int> frame)
    {
        const int frames = 5000;
        for (var i = 0; i < 500; i++) frame();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) frame();
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"{name}: {clock.Elapsed.TotalMilliseconds / frames:0.000} ms/frame, {(double)bytes / frames:0.#} bytes/frame");
    }

    private static int CountElements(WordSearch.Engine.Scene.SceneObject node) =>
        (node.Components.Count > 0 ? 1 : 0) + node.Children.Sum(CountElements);
}
