using Microsoft.Data.Sqlite;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Records;

/// <summary>
/// The player's records: one SQLite file in the data folder holding the profiles, their points and the learning
/// log, in write-ahead-logging mode so a killed game never leaves it unreadable. A file that is damaged or
/// locked is moved aside once (the save files are not touched) and a new one is started; <see cref="Problem"/>
/// then holds the one message the game shows.
/// </summary>
public sealed class RecordsDatabase : IDisposable
{
    public const string FileName = "records.db";

    private const string Prefix = "[Records] ";

    // SQLite codes that say the file itself cannot be used: busy, locked, corrupt, not a database.
    private static readonly int[] UnusableFileCodes = [5, 6, 11, 26];

    private RecordsDatabase(string path, SqliteConnection connection, string? problem)
    {
        Path = path;
        Connection = connection;
        Problem = problem;
    }

    public string Path { get; }

    /// <summary>The main thread's connection; the learning log's writer has its own.</summary>
    public SqliteConnection Connection { get; }

    /// <summary>Why the old file was moved aside at this start, or null when it opened as it was.</summary>
    public string? Problem { get; }

    /// <summary>Opens (or creates) the file and brings its schema to the latest version.</summary>
    public static RecordsDatabase Open(string path, IGameLog log, TimeProvider clock) => Open(path, log, clock, SchemaMigrations.LatestVersion);

    /// <summary>Opens the file at a chosen schema version; older versions exist only to test the migrations.</summary>
    public static RecordsDatabase Open(string path, IGameLog log, TimeProvider clock, int schemaVersion)
    {
        try
        {
            return new RecordsDatabase(path, Prepare(path, schemaVersion), null);
        }
        catch (SqliteException e) when (UnusableFileCodes.Contains(e.SqliteErrorCode))
        {
            var aside = AsidePath.For(path, clock);
            try
            {
                MoveAside(path, aside);
                var problem = "The records file " + path + " cannot be used (" + e.Message + "); it was moved to " + aside
                    + " and a new one was started. The saved games are not affected";
                log.Error(Prefix + problem);
                return new RecordsDatabase(path, Prepare(path, schemaVersion), problem);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException or SqliteException)
            {
                return InMemory(path, schemaVersion, log, "The records file " + path + " cannot be used (" + e.Message
                    + ") nor replaced (" + again.Message + "); this run keeps its records in memory only. The saved games are not affected");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return InMemory(path, schemaVersion, log, "The records file " + path + " cannot be opened (" + e.Message
                + "); this run keeps its records in memory only. The saved games are not affected");
        }
    }

    // A database shared by this run's connections and gone when the last one closes.
    private static RecordsDatabase InMemory(string path, int schemaVersion, IGameLog log, string problem)
    {
        log.Error(Prefix + problem);
        var memory = "file:records-" + Guid.NewGuid().ToString("N") + "?mode=memory&cache=shared";
        return new RecordsDatabase(memory, Prepare(memory, schemaVersion), problem);
    }

    /// <summary>A second connection to the same file, for a worker thread.</summary>
    public SqliteConnection OpenConnection() => Connect(Path);

    public void Dispose() => Connection.Dispose();

    private static SqliteConnection Prepare(string path, int schemaVersion)
    {
        var connection = Connect(path);
        try
        {
            using (var command = connection.CreateCommand())
            {
                command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA quick_check;";
                using var reader = command.ExecuteReader();
                reader.NextResult();
                if (reader.Read() && reader.GetString(0) != "ok")
                    throw new SqliteException("the integrity check failed: " + reader.GetString(0), 11);
            }
            SchemaMigrations.Migrate(connection, schemaVersion);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static SqliteConnection Connect(string path)
    {
        // No pooling: a connection closed is a file closed, so a damaged file can be moved aside at once.
        var text = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 }.ToString();
        var connection = new SqliteConnection(text);
        connection.Open();
        using var command = connection.CreateCommand();
        // NORMAL is durable across a killed process in WAL mode; only a power cut may lose the last commits.
        command.CommandText = "PRAGMA busy_timeout = 2000; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;";
        command.ExecuteNonQuery();
        return connection;
    }

    private static void MoveAside(string path, string aside)
    {
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
    }
}
