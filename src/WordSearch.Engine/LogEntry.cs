namespace WordSearch.Engine;

/// <summary>One log line with its level and the frame number it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame)
{
    public override string ToString() => $"[{Level}] {Message}";
}
