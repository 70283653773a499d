/*
 * Checks the streak count on lists of played days, including month ends, a new year and a leap
 * day.
 */
using WordSearch.Game.Daily;

namespace WordSearch.Tests.Daily;

public class DailyStreakTests
{
    /// <summary>
    /// Rows give the played days, today and the expected streak. Having played only yesterday still
    /// counts 1, while the gap on the 24th cuts off the 22nd and 23rd and leaves 1 rather than 3.
    /// </summary>
    public static TheoryData<string[], string, int> Runs => new()
    {
        { [], "2026-12-25", 0 },
        { ["2026-12-25"], "2026-12-25", 1 },
        { ["2026-12-24", "2026-12-25"], "2026-12-25", 2 },
        { ["2026-12-24"], "2026-12-25", 1 },
        { ["2026-12-23"], "2026-12-25", 0 },
        { ["2026-12-22", "2026-12-23", "2026-12-25"], "2026-12-25", 1 },
        { ["2026-11-30", "2026-12-01"], "2026-12-01", 2 },
        { ["2026-12-31", "2027-01-01", "2027-01-02"], "2027-01-02", 3 },
        { ["2028-02-28", "2028-02-29", "2028-03-01"], "2028-03-01", 3 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void AStreakCountsDaysInARowAndAMissedDayEndsIt(string[] played, string today, int expected)
    {
        var days = played.Select(DateOnly.Parse).ToHashSet();

        Assert.Equal(expected, DailyStreak.Count(days, DateOnly.Parse(today)));
    }
}
