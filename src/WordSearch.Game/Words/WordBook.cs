using Microsoft.Data.Sqlite;

namespace WordSearch.Game.Words;

/// <summary>
/// The words each profile has found, read from the records: all of them, those due for review now, and the
/// "known" mark the player sets. Other features ask here which words the player has met and which are due.
/// </summary>
public sealed class WordBook(SqliteConnection connection, TimeProvider clock)
{
    private const string Columns = "word, category, first_seen, last_seen, times_found, times_helped, hints, translations, repetitions, interval_days, ease, due_at, known";

    /// <summary>Every word the profile has found at least once, oldest first.</summary>
    public IReadOnlyList<MetWord> Met(long profileId) =>
        Read($"SELECT {Columns} FROM word_reviews WHERE profile_id = $profile AND times_found > 0 ORDER BY first_seen, word", profileId, int.MaxValue);

    /// <summary>The found words whose review is due now (not marked known), the longest overdue first, at most <paramref name="limit"/>.</summary>
    public IReadOnlyList<MetWord> Due(long profileId, int limit) =>
        Read($"SELECT {Columns} FROM word_reviews WHERE profile_id = $profile AND times_found > 0 AND known = 0 AND due_at <= $now ORDER BY due_at, word LIMIT $limit",
            profileId, limit);

    public int DueCount(long profileId)
    {
        using var command = Command("SELECT count(*) FROM word_reviews WHERE profile_id = $profile AND times_found > 0 AND known = 0 AND due_at <= $now", profileId);
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Marks the word known (no more reviews) or takes the mark off.</summary>
    public void SetKnown(long profileId, string word, bool known)
    {
        using var command = Command("UPDATE word_reviews SET known = $known WHERE profile_id = $profile AND word = $word", profileId);
        command.Parameters.AddWithValue("$known", known ? 1 : 0);
        command.Parameters.AddWithValue("$word", word);
        command.ExecuteNonQuery();
    }

    private List<MetWord> Read(string sql, long profileId, int limit)
    {
        using var command = Command(sql, profileId);
        command.Parameters.AddWithValue("$limit", limit);
        var words = new List<MetWord>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            words.Add(new MetWord(reader.GetString(0), reader.GetString(1), reader.GetInt64(2), reader.GetInt64(3), reader.GetInt32(4), reader.GetInt32(5),
                reader.GetInt32(6), reader.GetInt32(7), new ReviewState(reader.GetInt32(8), reader.GetInt32(9), reader.GetDouble(10)), reader.GetInt64(11),
                reader.GetInt32(12) != 0));
        }
        return words;
    }

    private SqliteCommand Command(string sql, long profileId)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$profile", profileId);
        command.Parameters.AddWithValue("$now", clock.GetUtcNow().ToUnixTimeMilliseconds());
        return command;
    }
}
