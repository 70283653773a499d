using WordSearch.Game.Records;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Records;

/// <summary>A fresh data folder with its records file, a recording log and a clock standing at noon.</summary>
public sealed class RecordsFolder : IDisposable
{
    public string Directory { get; } = Path.Combine(Path.GetTempPath(), "wordsearch-records-" + Guid.NewGuid().ToString("N"));

    public RecordingLog Log { get; } = new();

    public TestClock Clock { get; } = new(new DateTimeOffset(2026, 12, 24, 12, 0, 0, TimeSpan.Zero));

    public RecordsFolder() => System.IO.Directory.CreateDirectory(Directory);

    public string DatabasePath => Path.Combine(Directory, RecordsDatabase.FileName);

    public RecordsDatabase Open(int? version = null) =>
        version is { } v ? RecordsDatabase.Open(DatabasePath, Log, Clock, v) : RecordsDatabase.Open(DatabasePath, Log, Clock);

    public void Dispose()
    {
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (IOException)
        {
            // A worker may still hold the file for a moment; the temporary folder is cleaned by the system.
        }
    }
}
