using System.Globalization;
using Microsoft.Data.Sqlite;

namespace WordSearch.Game.Records;

/// <summary>
/// The records database's schema, one step per version. The version lives in the file's user_version, so a file
/// made by an older game is brought up step by step and a new file runs every step.
/// </summary>
public static class SchemaMigrations
{
    /// <summary>The scripts in order; step i brings a file from version i to version i + 1. Never edit a shipped step: add one.</summary>
    public static readonly IReadOnlyList<string> Steps =
    [
        // 1: the players, their points and their friends.
        """
        CREATE TABLE profiles (
            id INTEGER PRIMARY KEY,
            name TEXT NOT NULL UNIQUE COLLATE NOCASE,
            avatar INTEGER NOT NULL,
            created_at INTEGER NOT NULL);
        CREATE TABLE statistics (
            profile_id INTEGER NOT NULL REFERENCES profiles(id) ON DELETE CASCADE,
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (profile_id, name));
        CREATE TABLE friends (
            profile_id INTEGER NOT NULL REFERENCES profiles(id) ON DELETE CASCADE,
            friend_id INTEGER NOT NULL REFERENCES profiles(id) ON DELETE CASCADE,
            PRIMARY KEY (profile_id, friend_id));
        """,
        // 2: the learning log.
        """
        CREATE TABLE sessions (
            profile_id INTEGER NOT NULL,
            started_at INTEGER NOT NULL,
            last_at INTEGER NOT NULL,
            PRIMARY KEY (profile_id, started_at));
        CREATE TABLE events (
            id INTEGER PRIMARY KEY,
            profile_id INTEGER NOT NULL,
            session_started_at INTEGER NOT NULL,
            at INTEGER NOT NULL,
            name TEXT NOT NULL,
            parameter TEXT,
            value ANY,
            word TEXT,
            board TEXT,
            seconds REAL,
            hinted INTEGER);
        CREATE INDEX events_by_profile_time ON events (profile_id, at);
        CREATE INDEX events_by_profile_word ON events (profile_id, word) WHERE word IS NOT NULL;
        """,
        // 3: the word book and each word's place in the reviews.
        """
        CREATE TABLE word_reviews (
            profile_id INTEGER NOT NULL,
            word TEXT NOT NULL,
            category TEXT NOT NULL DEFAULT '',
            first_seen INTEGER NOT NULL,
            last_seen INTEGER NOT NULL,
            times_found INTEGER NOT NULL DEFAULT 0,
            times_helped INTEGER NOT NULL DEFAULT 0,
            hints INTEGER NOT NULL DEFAULT 0,
            translations INTEGER NOT NULL DEFAULT 0,
            repetitions INTEGER NOT NULL DEFAULT 0,
            interval_days INTEGER NOT NULL DEFAULT 0,
            ease REAL NOT NULL DEFAULT 2.5,
            due_at INTEGER NOT NULL DEFAULT 0,
            known INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (profile_id, word));
        CREATE INDEX word_reviews_due ON word_reviews (profile_id, due_at) WHERE known = 0;
        """,
    ];

    public static int LatestVersion => Steps.Count;

    /// <summary>The file's schema version (0 for a new file).</summary>
    public static int VersionOf(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA user_version";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>Runs the steps from the file's version up to <paramref name="target"/>, each in its own transaction with its version.</summary>
    public static void Migrate(SqliteConnection connection, int target)
    {
        for (var version = VersionOf(connection); version < target; version++)
        {
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            // PRAGMA takes no parameters; the number is the game's own constant, not outside input.
            command.CommandText = Steps[version] + "\nPRAGMA user_version = " + (version + 1).ToString(CultureInfo.InvariantCulture) + ";";
            command.ExecuteNonQuery();
            transaction.Commit();
        }
    }
}
