/*
 * Checks how RecordsDatabase.Open gets from whatever lies at the path to a usable connection: it
 * fills an empty file, upgrades an earlier one, moves a damaged one aside or falls back to memory.
 * RecordsFolder.Open can stop at a given schema version, which lets a test build an old file,
 * close it and open it again at the latest version. Problem is null after a normal open and set
 * when the file could not be used, yet the connection works in both cases.
 */
using Microsoft.Data.Sqlite;
using WordSearch.Game.Records;

namespace WordSearch.Tests.Records;

public sealed class RecordsDatabaseTests : IDisposable
{
    private readonly RecordsFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AnEmptyFileGetsTheWholeSchemaInWriteAheadLogging()
    {
        // SQLite treats a file of zero bytes as an empty database, so this is not a damaged file
        // and Problem stays null.
        File.WriteAllBytes(folder.DatabasePath, []);
        using var database = folder.Open();

        Assert.Equal(SchemaMigrations.LatestVersion, SchemaMigrations.VersionOf(database.Connection));
        Assert.Equal("wal", Scalar(database.Connection, "PRAGMA journal_mode"));
        Assert.Equal(AllTables, Tables(database.Connection));
        Assert.Null(database.Problem);
    }

    /// <summary>
    /// Sorted by name to match the query in Tables; a table added by a migration must be entered
    /// here at its alphabetical place.
    /// </summary>
    private static readonly List<string> AllTables = ["events", "friends", "profiles", "sessions", "statistics", "word_reviews"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AFileOfAnEarlierVersionKeepsItsProfilesAndPointsAndGainsTheNewTables(int version)
    {
        // The old database is closed at the end of this block, so the upgrade starts from a
        // finished file on disk.
        using (var old = folder.Open(version))
        {
            var profile = new ProfileStore(old.Connection, folder.Clock).Create("Ken", 2, out _)!;
            new Leaderboard(old.Connection).UpdateStat(profile.Id, RecordsKeys.LeaderboardName, 420);
            Assert.DoesNotContain("word_reviews", Tables(old.Connection));
        }

        using var database = folder.Open();

        Assert.Equal(SchemaMigrations.LatestVersion, SchemaMigrations.VersionOf(database.Connection));
        var row = Assert.Single(new Leaderboard(database.Connection).GetPage(RecordsKeys.LeaderboardName, 1, false, 0, 10));
        Assert.Equal(("Ken", 2, 420L), (row.DisplayName, row.Avatar, row.StatValue));
        Assert.Equal(AllTables, Tables(database.Connection));
    }

    [Fact]
    public void ADamagedFileIsMovedAsideOnceWithOneMessageAndTheSaveIsNotTouched()
    {
        var save = Path.Combine(folder.Directory, "save.json");
        File.WriteAllText(save, "{\"game_manager\":{\"coins\":77}}");
        var garbage = new byte[8192];
        // The fixed seed produces the same bytes on each run.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(folder.DatabasePath, garbage);

        using (var database = folder.Open())
        {
            Assert.NotNull(database.Problem);
            Assert.Empty(new ProfileStore(database.Connection, folder.Clock).All());
        }
        // The first open left a fresh database at the path, so this one finds nothing wrong and
        // adds neither a second copy nor a second error.
        using (var again = folder.Open()) Assert.Null(again.Problem);

        var aside = Assert.Single(Directory.GetFiles(folder.Directory, RecordsDatabase.FileName + ".corrupt-*"));
        // The damaged content is kept byte for byte under the new name.
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.Single(folder.Log.Errors);
        Assert.Equal("{\"game_manager\":{\"coins\":77}}", File.ReadAllText(save));
    }

    [Fact]
    public void AFileItCannotOpenAtAllLeavesTheRunOnARecordsInMemory()
    {
        // A folder where the file should be: it can be neither opened nor moved as a file.
        Directory.CreateDirectory(folder.DatabasePath);

        using var database = folder.Open();

        Assert.NotNull(database.Problem);
        // Creating a profile proves that the fallback database has its schema, not just an open
        // connection.
        Assert.NotNull(new ProfileStore(database.Connection, folder.Clock).Create("Aya", 0, out _));
    }

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }

    private static List<string> Tables(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        // SQLite lists its own sqlite_sequence here too once a table uses AUTOINCREMENT, which
        // would then show up in the comparison with AllTables.
        command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }
}
