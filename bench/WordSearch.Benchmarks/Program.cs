namespace WordSearch.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        var rest = args.Skip(1).ToArray();
        switch (args.FirstOrDefault())
        {
            case "generator": return GeneratorCommand.Run(rest);
            case "generator-hotpath": return GeneratorHotPathCommand.Run(rest);
            default:
                Console.Error.WriteLine("usage: generator --workloads FILE [--runs N] [--mode sampling|exhaustive] [--json]");
                Console.Error.WriteLine("       generator-hotpath [BenchmarkDotNet options]");
                return 2;
        }
    }
}
