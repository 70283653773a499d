using System.Globalization;
using System.Text.Json.Nodes;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Daily;

/// <summary>
/// The daily results in one JSON file of the data folder ({"2026-12-25":{"seconds":95,"hints":1}, ...}), written
/// through <see cref="SaveFile"/> after every new result. A member that is not a date with two whole numbers is
/// logged and left out.
/// </summary>
public sealed class DailyRecordFile : IDailyRecords
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "daily.json";

    private const string DateFormat = "yyyy-MM-dd";

    private readonly SaveFile file;
    private readonly Dictionary<DateOnly, DailyResult> results = [];
    private readonly HashSet<DateOnly> playedDays = [];

    public DailyRecordFile(SaveFile file, IGameLog log)
    {
        this.file = file;
        if (file.Read() is not { } saved) return;
        foreach (var (key, node) in saved)
        {
            if (DateOnly.TryParseExact(key, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                && node is JsonObject member && Whole(member, "seconds") is { } seconds && Whole(member, "hints") is { } hints)
            {
                Keep(new DailyResult(date, seconds, hints));
            }
            else log.Error("[Daily] The entry " + key + " of " + file.Path + " cannot be read and is left out");
        }
    }

    public IReadOnlySet<DateOnly> PlayedDays => playedDays;

    public DailyResult? Of(DateOnly date) => results.GetValueOrDefault(date);

    public bool Record(DailyResult result)
    {
        if (results.ContainsKey(result.Date)) return false;
        Keep(result);
        var saved = new JsonObject();
        foreach (var day in results.Values.OrderBy(r => r.Date))
            saved[day.Date.ToString(DateFormat, CultureInfo.InvariantCulture)] = new JsonObject { ["seconds"] = day.Seconds, ["hints"] = day.Hints };
        file.Write(JsonText.ConvertToJsonString(saved));
        return true;
    }

    private void Keep(DailyResult result)
    {
        results[result.Date] = result;
        playedDays.Add(result.Date);
    }

    private static int? Whole(JsonObject member, string key) =>
        member[key] is JsonValue value && value.TryGetValue<int>(out var n) && n >= 0 ? n : null;
}
