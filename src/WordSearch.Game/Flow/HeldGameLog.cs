namespace WordSearch.Game.Flow;

/// <summary>
/// A log for work that starts before the world's log exists: it holds the messages, in order, until
/// <see cref="Release"/> hands them to the real log, and passes every later message straight on. Safe from any thread.
/// </summary>
public sealed class HeldGameLog : IGameLog
{
    private readonly List<Action<IGameLog>> held = [];
    private IGameLog? target;

    public void Info(string message) => Write(log => log.Info(message));

    public void Warning(string message) => Write(log => log.Warning(message));

    public void Error(string message) => Write(log => log.Error(message));

    /// <summary>Writes the held messages to the log and sends it everything from now on.</summary>
    public void Release(IGameLog log)
    {
        lock (held)
        {
            target = log;
            foreach (var send in held) send(log);
            held.Clear();
        }
    }

    private void Write(Action<IGameLog> send)
    {
        lock (held)
        {
            if (target is { } log) send(log);
            else held.Add(send);
        }
    }
}
