/*
 * Turns a learning event about a word into changes to that word's word_reviews row, which is keyed
 * by profile and word. Apply chooses the change by event name; Touch creates or refreshes the row
 * and bumps a counter, and Grade then reschedules the word through Sm2. Touch must come before
 * Grade, whose update changes nothing without a row. The commands run in the caller's transaction,
 * so the caller decides whether they are committed.
 */
using Microsoft.Data.Sqlite;
using WordSearch.Game.Records;

namespace WordSearch.Game.Words;

/// <summary>
/// Feeds the word book and the scheduler from the learning log, inside the writer's transaction: a word found
/// (recalled, or hard when helped), a word given up (forgotten), and the hints and translations a word needed.
/// </summary>
public sealed class WordReviewWriter(SqliteConnection connection)
{
    /// <summary>
    /// 24 × 60 × 60 × 1000 milliseconds, the unit of the event times. As a long it keeps the due
    /// date sum in 64 bits; 25 days would already overflow an int.
    /// </summary>
    private const long DayMs = 86_400_000;

    /// <summary>Applies the event to its word's row, when it is about a word.</summary>
    public void Apply(SqliteTransaction transaction, in LearningEvent entry)
    {
        if (entry.Word is not { Length: > 0 } word) return;
        // An event that carries another parameter, or a value that is not a string, gives an empty
        // category, which Touch takes as "keep the stored one".
        var category = entry.Parameter == LearningEventNames.CategoryParameter ? entry.Value as string ?? "" : "";
        switch (entry.Name)
        {
            case LearningEventNames.WordFound:
                // Hinted can be null, which counts as not helped.
                var helped = entry.Hinted == true;
                Touch(transaction, entry.ProfileId, word, category, entry.At, "times_found = times_found + 1" + (helped ? ", times_helped = times_helped + 1" : ""));
                Grade(transaction, entry.ProfileId, word, ReviewGrade.Of(found: true, helped), entry.At);
                break;
            case LearningEventNames.WordGivenUp:
                // Giving up has no counter, but Touch needs something to put after SET, so this
                // assignment changes nothing.
                Touch(transaction, entry.ProfileId, word, category, entry.At, "last_seen = last_seen");
                Grade(transaction, entry.ProfileId, word, ReviewGrade.Forgotten, entry.At);
                break;
            // Opening a translation or using a hint is only counted; the schedule moves when the
            // word is found or given up.
            case LearningEventNames.TranslationOpened:
                Touch(transaction, entry.ProfileId, word, category, entry.At, "translations = translations + 1");
                break;
            case LearningEventNames.HintUsed:
                Touch(transaction, entry.ProfileId, word, category, entry.At, "hints = hints + 1");
                break;
        }
    }

    // The change is one of the fixed texts above, never outside input; the values are parameters.
    private void Touch(SqliteTransaction transaction, long profile, string word, string category, long at, string change)
    {
        // A new row starts with both times at the event's time. An existing row keeps first_seen,
        // and max stops a late event from moving last_seen back: stored 500 with an event at 300
        // stays 500. The second statement then applies the change to new and existing rows alike,
        // so a first find is counted too.
        using var command = Command(transaction, $"""
            INSERT INTO word_reviews (profile_id, word, category, first_seen, last_seen) VALUES ($profile, $word, $category, $at, $at)
            ON CONFLICT (profile_id, word) DO UPDATE SET last_seen = max(last_seen, $at),
                category = CASE WHEN $category = '' THEN category ELSE $category END;
            UPDATE word_reviews SET {change} WHERE profile_id = $profile AND word = $word;
            """);
        command.Parameters.AddWithValue("$profile", profile);
        command.Parameters.AddWithValue("$word", word);
        command.Parameters.AddWithValue("$category", category);
        command.Parameters.AddWithValue("$at", at);
        command.ExecuteNonQuery();
    }

    private void Grade(SqliteTransaction transaction, long profile, string word, int quality, long at)
    {
        ReviewState state;
        // The block closes the reader and its command before the update runs. The column numbers
        // follow the order in the SELECT.
        using (var read = Command(transaction, "SELECT repetitions, interval_days, ease FROM word_reviews WHERE profile_id = $profile AND word = $word"))
        {
            read.Parameters.AddWithValue("$profile", profile);
            read.Parameters.AddWithValue("$word", word);
            using var reader = read.ExecuteReader();
            state = reader.Read() ? new ReviewState(reader.GetInt32(0), reader.GetInt32(1), reader.GetDouble(2)) : ReviewState.New;
        }
        var next = Sm2.Review(state, quality);
        using var write = Command(transaction,
            "UPDATE word_reviews SET repetitions = $repetitions, interval_days = $interval, ease = $ease, due_at = $due WHERE profile_id = $profile AND word = $word");
        write.Parameters.AddWithValue("$repetitions", next.Repetitions);
        write.Parameters.AddWithValue("$interval", next.IntervalDays);
        write.Parameters.AddWithValue("$ease", next.Ease);
        // Counted from the event's time, not from the time of writing: an interval of 6 days adds
        // 518,400,000.
        write.Parameters.AddWithValue("$due", at + next.IntervalDays * DayMs);
        write.Parameters.AddWithValue("$profile", profile);
        write.Parameters.AddWithValue("$word", word);
        write.ExecuteNonQuery();
    }

    /// <summary>
    /// Sqlite refuses to run a command without the transaction while one is open on the connection,
    /// so it is set here. The caller disposes the command.
    /// </summary>
    private SqliteCommand Command(SqliteTransaction transaction, string sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }
}
