namespace WordSearch.Desktop;

/// <summary>The system clock moved by whole days, so the game sees another day at the same time of day.</summary>
public sealed class DayShiftedClock(TimeSpan shift) : TimeProvider
{
    /// <summary>A clock whose today (UTC) is the day.</summary>
    public static DayShiftedClock To(DateOnly day) =>
        new(day.ToDateTime(TimeOnly.MinValue) - DateTime.UtcNow.Date);

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
