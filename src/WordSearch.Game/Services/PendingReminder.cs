namespace WordSearch.Game.Services;

/// <summary>A reminder waiting to be shown at its moment (UTC).</summary>
public sealed record PendingReminder(ReminderContent Content, DateTimeOffset Due);
