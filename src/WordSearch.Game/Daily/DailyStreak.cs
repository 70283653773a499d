namespace WordSearch.Game.Daily;

/// <summary>
/// Days in a row on which the daily puzzle was played. Today still unplayed does not break the run
/// (the player has until midnight); a whole missed day does.
/// </summary>
public static class DailyStreak
{
    /// <summary>The run of consecutive played days that ends today, or yesterday when today is not played yet; 0 when neither is.</summary>
    public static int Count(IReadOnlySet<DateOnly> playedDays, DateOnly today)
    {
        var day = playedDays.Contains(today) ? today : today.AddDays(-1);
        var count = 0;
        while (playedDays.Contains(day))
        {
            count++;
            day = day.AddDays(-1);
        }
        return count;
    }
}
