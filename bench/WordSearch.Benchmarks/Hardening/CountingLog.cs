using WordSearch.Game.Flow;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>A game log that keeps only how many errors came and the first of them.</summary>
public sealed class CountingLog : IGameLog
{
    public int Errors { get; private set; }

    public string? First { get; private set; }

    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message)
    {
        First ??= message;
        Errors++;
    }
}
