namespace WordSearch.Game.Daily;

/// <summary>What the daily puzzle's screen and the home screen read of it, and how they start it.</summary>
public interface IDailyPuzzle
{
    /// <summary>The player's today (the local date of the game's clock).</summary>
    DateOnly Today { get; }

    /// <summary>Today's record, or null while today's puzzle is not done.</summary>
    DailyResult? TodayResult { get; }

    /// <summary>Days in a row played up to today (or yesterday, while today is still open).</summary>
    int Streak { get; }

    IReadOnlySet<DateOnly> PlayedDays { get; }

    /// <summary>Starts today's board; a day already done plays again without changing its record.</summary>
    void Play();
}
