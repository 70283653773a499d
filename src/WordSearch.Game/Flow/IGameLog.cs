namespace WordSearch.Game.Flow;

/// <summary>Where content and progress code reports what went wrong; the scene wires it to the engine's log.</summary>
public interface IGameLog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
