using BenchmarkDotNet.Running;

namespace WordSearch.Benchmarks;

public static class Program
{
    private const string Usage = """
        usage: generator --workloads FILE [--runs N] [--mode sampling|exhaustive] [--json]
               generator-hotpath [BenchmarkDotNet options]
               art-startup [BenchmarkDotNet options]
               engine [options]
               play [--frames N] [--seed N] [--no-learning-log]
               records [--days N]
               records-kill [--runs N]
               wordbook [--words N]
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
            case "records": return Records.RecordsScreenCommand.Run(rest);
            case "records-kill": return Records.RecordsKillCommand.Run(rest);
            case "wordbook": return Records.WordBookCommand.Run(rest);
            case Records.RecordsKillCommand.WriterCommand: return Records.RecordsKillCommand.Write(rest);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
