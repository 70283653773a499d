using WordSearch.Engine.Platform;

namespace WordSearch.Game.Services;

/// <summary>
/// The desktop's stand-in for a phone's notification service: reminders wait in the running game with the moment
/// they come due, and a due one is shown as a desktop notification. Where the desktop has no notifications a due
/// reminder stays, for the game to show itself when the player returns.
/// </summary>
public sealed class ReminderQueue(TimeProvider clock, ISystemNotifications notifications)
{
    private readonly List<PendingReminder> pending = [];

    public IReadOnlyList<PendingReminder> Pending => pending;

    /// <summary>
    /// A reminder whose moment has already come (the gift is waiting now) is not kept: shown the instant the player
    /// switches windows, it would interrupt rather than remind.
    /// </summary>
    public void Schedule(TimeSpan delay, ReminderContent content)
    {
        if (delay > TimeSpan.Zero) pending.Add(new PendingReminder(content, clock.GetUtcNow() + delay));
    }

    public void CancelAll() => pending.Clear();

    /// <summary>Puts back reminders kept from an earlier run.</summary>
    public void Restore(IEnumerable<PendingReminder> kept) => pending.AddRange(kept);

    /// <summary>Shows every reminder that has come due as a desktop notification, when the desktop has them.</summary>
    public void ShowDue()
    {
        if (!notifications.IsAvailable) return;
        var now = clock.GetUtcNow();
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > now) continue;
            var content = pending[i].Content;
            notifications.Show(content.Title, content.Body);
            pending.RemoveAt(i--);
        }
    }

    /// <summary>The reminders that have come due and were not shown, in order of their moments.</summary>
    public List<ReminderContent> Due() =>
        [.. pending.Where(reminder => reminder.Due <= clock.GetUtcNow()).OrderBy(reminder => reminder.Due).Select(reminder => reminder.Content)];
}
