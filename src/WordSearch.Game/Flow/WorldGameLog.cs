using WordSearch.Engine;

namespace WordSearch.Game.Flow;

/// <summary>The game's log written into a world's log.</summary>
public sealed class WorldGameLog(WorldLog log) : IGameLog
{
    public void Info(string message) => log.Info(message);

    public void Warning(string message) => log.Warning(message);

    public void Error(string message) => log.Error(message);
}
