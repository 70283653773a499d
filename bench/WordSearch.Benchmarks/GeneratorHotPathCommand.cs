using BenchmarkDotNet.Running;

namespace WordSearch.Benchmarks;

/// <summary>Runs the BenchmarkDotNet measurements of the generator's inner steps.</summary>
public static class GeneratorHotPathCommand
{
    public static int Run(string[] args)
    {
        BenchmarkRunner.Run<GeneratorHotPathBenchmarks>(args: args);
        return 0;
    }
}
