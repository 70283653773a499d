/*
 * Checks that daily results survive in their file and that damaged entries do not spoil the
 * others. Each test works in its own temporary folder, which Dispose deletes.
 */
using WordSearch.Game.Daily;
using WordSearch.Game.Flow;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Daily;

public sealed class DailyRecordFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wordsearch-daily-").FullName;
    private readonly RecordingLog log = new();

    /// <summary>
    /// The property hides the Path class inside this type, hence the full name in its body.
    /// </summary>
    private string Path => System.IO.Path.Combine(folder, DailyRecordFile.FileName);

    /// <summary>
    /// Each call builds a new object over the same file, so a second call acts as a restart that
    /// knows only what was saved.
    /// </summary>
    private DailyRecordFile Open() => new(new SaveFile(Path, log, TimeProvider.System), log);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ADateKeepsItsFirstResultAcrossARestart()
    {
        var day = new DateOnly(2026, 12, 25);
        var records = Open();

        Assert.True(records.Record(new DailyResult(day, 95, 1)));
        Assert.False(records.Record(new DailyResult(day, 20, 0)));

        var reopened = Open();
        Assert.Equal(new DailyResult(day, 95, 1), reopened.Of(day));
        Assert.Equal([day], reopened.PlayedDays);
        Assert.Null(reopened.Of(day.AddDays(1)));
    }

    [Fact]
    public void AnEntryOfTheWrongShapeIsLeftOutAndTheOthersCount()
    {
        // Only the first entry is sound: the second key is no date and the third has text for
        // seconds. Each bad one is logged, giving two errors.
        File.WriteAllText(Path, """{"2026-12-24":{"seconds":60,"hints":0},"yesterday":{"seconds":1,"hints":0},"2026-12-25":{"seconds":"fast","hints":0}}""");

        var records = Open();

        Assert.Equal([new DateOnly(2026, 12, 24)], records.PlayedDays);
        Assert.Equal(2, log.Errors.Count);
    }
}
