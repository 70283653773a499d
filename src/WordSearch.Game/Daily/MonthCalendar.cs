namespace WordSearch.Game.Daily;

/// <summary>Where the days of a month stand on a calendar page: weeks from Sunday, as Japanese calendars print them.</summary>
public static class MonthCalendar
{
    /// <summary>Rows a page needs at most (a 31-day month that starts on a Friday or Saturday takes six).</summary>
    public const int MaxRows = 6;

    public readonly record struct Cell(DateOnly Date, int Row, int Column);

    public static IEnumerable<Cell> Page(int year, int month)
    {
        var first = new DateOnly(year, month, 1);
        var offset = (int)first.DayOfWeek;
        for (var day = 0; day < DateTime.DaysInMonth(year, month); day++)
            yield return new Cell(first.AddDays(day), (offset + day) / 7, (offset + day) % 7);
    }
}
