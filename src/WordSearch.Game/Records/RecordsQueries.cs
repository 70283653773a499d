using Microsoft.Data.Sqlite;

namespace WordSearch.Game.Records;

/// <summary>What the records screen shows, read from the learning log: per-day counts for the last days and the most-missed words.</summary>
public sealed class RecordsQueries(SqliteConnection connection, TimeProvider clock)
{
    private const long DayMs = 86_400_000;

    /// <summary>Words found on each of the last <paramref name="days"/> days, oldest first, today last (days of the player's clock).</summary>
    public int[] WordsPerDay(long profileId, int days) => PerDay(
        "SELECT (at + $offset) / 86400000, count(*) FROM events WHERE profile_id = $profile AND name = 'word_found' AND at >= $from GROUP BY 1",
        profileId, days, value => (int)value);

    /// <summary>Minutes played on each of the last days (the spans of the sessions that started that day), a started minute counting whole.</summary>
    public int[] MinutesPerDay(long profileId, int days) => PerDay(
        "SELECT (started_at + $offset) / 86400000, sum(last_at - started_at) FROM sessions WHERE profile_id = $profile AND started_at >= $from GROUP BY 1",
        profileId, days, value => (int)Math.Ceiling(value / 60000.0));

    /// <summary>The words the player most often needed help with (translations opened, word hints), most first.</summary>
    public IReadOnlyList<(string Word, int Times)> MostMissed(long profileId, int count)
    {
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT word, count(*) FROM events WHERE profile_id = $profile AND word IS NOT NULL
                AND (name = 'translation_opened' OR name = 'hint_used')
            GROUP BY word ORDER BY count(*) DESC, word LIMIT $count
            """;
        command.Parameters.AddWithValue("$profile", profileId);
        command.Parameters.AddWithValue("$count", count);
        var words = new List<(string, int)>();
        using var reader = command.ExecuteReader();
        while (reader.Read()) words.Add((reader.GetString(0), reader.GetInt32(1)));
        return words;
    }

    private int[] PerDay(string sql, long profileId, int days, Func<long, int> convert)
    {
        var now = clock.GetUtcNow();
        var offset = (long)clock.LocalTimeZone.GetUtcOffset(now).TotalMilliseconds;
        var today = (now.ToUnixTimeMilliseconds() + offset) / DayMs;
        var first = today - days + 1;
        var values = new int[days];
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$offset", offset);
        command.Parameters.AddWithValue("$profile", profileId);
        command.Parameters.AddWithValue("$from", first * DayMs - offset);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var day = reader.GetInt64(0);
            if (day >= first && day <= today) values[day - first] = convert(reader.GetInt64(1));
        }
        return values;
    }
}
