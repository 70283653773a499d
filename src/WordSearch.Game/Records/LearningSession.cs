namespace WordSearch.Game.Records;

/// <summary>Which session an event belongs to: a new one starts with the first event and after every idle gap of the time-out or longer.</summary>
public sealed class LearningSession(TimeSpan timeout)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromMinutes(120);

    private long? lastAt;

    public TimeSpan Timeout { get; } = timeout;

    /// <summary>Start of the current session in Unix milliseconds; 0 before the first event.</summary>
    public long StartedAt { get; private set; }

    /// <summary>The session of an event at <paramref name="at"/> (Unix milliseconds), starting a new one after the time-out.</summary>
    public long Touch(long at)
    {
        if (lastAt is not { } last || at - last >= (long)Timeout.TotalMilliseconds) StartedAt = at;
        lastAt = at;
        return StartedAt;
    }

    /// <summary>Ends the session: the next event starts a new one (a different player sat down).</summary>
    public void Reset() => lastAt = null;
}
