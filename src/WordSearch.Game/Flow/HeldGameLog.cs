namespace WordSearch.Game.Flow;

/// <summary>
/// A log for work that starts before the world's log exists: it holds the messages, in order, until
/// <see cref="Release"/> hands them to the real log, and passes every later message straight on. Safe from any thread.
/// </summary>
public sealed class HeldGameLog : IGameLog
{
    private readonly List<(LogKind Kind, string Message)> held = [];
    private IGameLog? target;

    public void Info(string message) => Write(LogKind.Info, message);

    public void Warning(string message) => Write(LogKind.Warning, message);

    public void Error(string message) => Write(LogKind.Error, message);

    /// <summary>Writes the held messages to the log and sends it everything from now on.</summary>
    public void Release(IGameLog log)
    {
        lock (held)
        {
            target = log;
            foreach (var (kind, message) in held) Send(log, kind, message);
            held.Clear();
        }
    }

    private void Write(LogKind kind, string message)
    {
        lock (held)
        {
            if (target is { } log) Send(log, kind, message);
            else held.Add((kind, message));
        }
    }

    private static void Send(IGameLog log, LogKind kind, string message)
    {
        switch (kind)
        {
            case LogKind.Info:
                log.Info(message);
                break;
            case LogKind.Warning:
                log.Warning(message);
                break;
            default:
                log.Error(message);
                break;
        }
    }

    private enum LogKind
    {
        Info,
        Warning,
        Error,
    }
}
