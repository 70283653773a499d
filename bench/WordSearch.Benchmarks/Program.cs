namespace WordSearch.Benchmarks;

public static class Program
{
    public static int Main(string[] args) => args switch
    {
        ["engine", .. var rest] => Engine.EngineBenchmarkCommand.Run(rest),
        _ => 0,
    };
}
