using System.Globalization;

namespace WordSearch.Game.Rewards;

/// <summary>
/// The day of the last daily gift as it is saved: the full UTC date ("2026-12-24"). Saves of older versions wrote
/// "YYYY" and the month and day ("YYYY1224"), without the year; such a stamp is read in the latest year that does
/// not put it in the future, so a December stamp read in January is last year's.
/// </summary>
public static class GiftStamp
{
    private const string Format = "yyyy-MM-dd";
    private const string OldPrefix = "YYYY";

    public static string Write(DateOnly day) => day.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The stamped day, or null when the text is neither form.</summary>
    public static DateOnly? Read(string text, DateOnly today)
    {
        if (DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return day;
        if (text.Length != OldPrefix.Length + 4 || !text.StartsWith(OldPrefix, StringComparison.Ordinal)) return null;
        if (!int.TryParse(text.AsSpan(4, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var month)) return null;
        if (!int.TryParse(text.AsSpan(6, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var dayOfMonth)) return null;
        if (month is < 1 or > 12 || dayOfMonth < 1 || dayOfMonth > 31) return null;
        // 29 February needs a leap year: go back until the date exists and is not after today.
        for (var year = today.Year; year > today.Year - 8; year--)
        {
            if (dayOfMonth > DateTime.DaysInMonth(year, month)) continue;
            var candidate = new DateOnly(year, month, dayOfMonth);
            if (candidate <= today) return candidate;
        }
        return null;
    }
}
