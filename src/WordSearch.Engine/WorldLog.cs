namespace WordSearch.Engine;

/// <summary>
/// The log of one world. The host forwards <see cref="OnMessage"/> to its console; tests read <see cref="Entries"/>.
/// Only the latest <see cref="Capacity"/> lines are kept.
/// </summary>
public sealed class WorldLog
{
    /// <summary>How many lines the log keeps.</summary>
    public const int Capacity = 2000;

    private readonly List<LogEntry> entries = [];
    private readonly Func<int> currentFrame;

    /// <summary>A log that stamps each line with the frame number the function returns.</summary>
    public WorldLog(Func<int> currentFrame)
    {
        this.currentFrame = currentFrame;
    }

    /// <summary>Raised for every line as it is written.</summary>
    public event Action<LogEntry>? OnMessage;

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>Writes an information line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a line of the given level and raises <see cref="OnMessage"/>.</summary>
    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, currentFrame());
        if (entries.Count == Capacity) entries.RemoveAt(0);
        entries.Add(entry);
        OnMessage?.Invoke(entry);
    }

    /// <summary>True when a kept line of the level contains the text.</summary>
    public bool Contains(LogLevel level, string text) => entries.Exists(e => e.Level == level && e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets the kept lines.</summary>
    public void Clear() => entries.Clear();
}
