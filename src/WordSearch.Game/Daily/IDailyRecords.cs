namespace WordSearch.Game.Daily;

/// <summary>
/// Where the daily puzzle's results are kept, one per date. Stored before the call returns; the views only see this
/// interface, so the records can move to another store unchanged.
/// </summary>
public interface IDailyRecords
{
    /// <summary>The result of the date, or null when its puzzle was never completed.</summary>
    DailyResult? Of(DateOnly date);

    /// <summary>Every date whose puzzle was completed.</summary>
    IReadOnlySet<DateOnly> PlayedDays { get; }

    /// <summary>Keeps the result when its date has none yet (a date is played once for the record); false otherwise.</summary>
    bool Record(DailyResult result);
}
