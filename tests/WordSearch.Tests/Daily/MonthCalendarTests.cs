using WordSearch.Game.Daily;

namespace WordSearch.Tests.Daily;

public class MonthCalendarTests
{
    [Theory]
    [InlineData(2026, 12, 2, 31, 4, 4)] // starts on a Tuesday, ends on a Thursday in the fifth row
    [InlineData(2027, 2, 1, 28, 4, 0)] // February of 28 days from a Monday: four rows and a Sunday
    [InlineData(2026, 8, 6, 31, 5, 1)] // from a Saturday: the 31st needs the sixth row
    public void DaysStandInWeeksFromSunday(int year, int month, int firstColumn, int days, int lastRow, int lastColumn)
    {
        var page = MonthCalendar.Page(year, month).ToList();

        Assert.Equal(days, page.Count);
        Assert.Equal((0, firstColumn), (page[0].Row, page[0].Column));
        Assert.Equal((lastRow, lastColumn), (page[^1].Row, page[^1].Column));
        Assert.All(page, cell => Assert.Equal((int)cell.Date.DayOfWeek, cell.Column));
        Assert.True(page.Max(cell => cell.Row) < MonthCalendar.MaxRows);
    }
}
