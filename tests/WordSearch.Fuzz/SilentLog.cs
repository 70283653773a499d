using WordSearch.Game.Flow;

namespace WordSearch.Fuzz;

/// <summary>Readers log what they refuse; under fuzzing that is most inputs, and only the outcome matters.</summary>
internal sealed class SilentLog : IGameLog
{
    public static readonly SilentLog Instance = new();

    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message)
    {
    }
}
