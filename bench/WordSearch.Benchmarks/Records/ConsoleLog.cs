using WordSearch.Game.Flow;

namespace WordSearch.Benchmarks.Records;

/// <summary>The records' warnings and errors on the console; information stays quiet so figures read cleanly.</summary>
public sealed class ConsoleLog : IGameLog
{
    public void Info(string message)
    {
    }

    public void Warning(string message) => Console.Error.WriteLine(message);

    public void Error(string message) => Console.Error.WriteLine(message);
}
