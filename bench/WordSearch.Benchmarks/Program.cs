using BenchmarkDotNet.Running;

namespace WordSearch.Benchmarks;

public static class Program
{
    private const string Usage = """
        usage: generator --workloads FILE [--runs N] [--mode sampling|exhaustive] [--json]
               generator-hotpath [BenchmarkDotNet options]
               art-startup [BenchmarkDotNet options]
               engine [options]
               play [--frames N] [--seed N] [--warmup N] [--theme NAME|none]
               ambient [--warmup N]
        """;

    public static int Main(string[] args)
    {
        var rest = args.Skip(1).ToArray();
        switch (args.FirstOrDefault())
        {
            case "generator": return GeneratorCommand.Run(rest);
            case "generator-hotpath": BenchmarkRunner.Run<GeneratorHotPathBenchmarks>(args: rest); return 0;
            case "art-startup": BenchmarkRunner.Run<ArtStartupBenchmarks>(args: rest); return 0;
            case "engine": return Engine.EngineBenchmarkCommand.Run(rest);
            case "play": return Play.PlayFrameCommand.Run(rest);
            case "ambient": return Play.AmbientLayerCommand.Run(rest);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
