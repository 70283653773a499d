/*
 * Checks that learning events queued on an EventWriter end up as rows of the events and sessions
 * tables, and that a word full of quotes and SQL is stored as plain text.
 */
using WordSearch.Game.Records;

namespace WordSearch.Tests.Records;

public sealed class EventWriterTests : IDisposable
{
    private readonly RecordsFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void QueuedEventsReachTheFileWithTheirSessionsAndAnyTextStaysData()
    {
        using var database = folder.Open();
        using (var writer = new EventWriter(database, folder.Log))
        {
            writer.Enqueue(new LearningEvent(1, 1000, 1000, LearningEventNames.WordFound, Word: "O'NEIL\"); DELETE FROM events;--", Board: "a_0", Seconds: 3.5, Hinted: false));
            writer.Enqueue(new LearningEvent(1, 1000, 61000, LearningEventNames.HintUsed, LearningEventNames.HintParameter, "word"));
            // The count and the query below both expect the two queued events to be written, so
            // the queue is flushed first.
            writer.Flush();
            Assert.Equal(2, writer.Written);
        }

        using var command = database.Connection.CreateCommand();
        // Both events name session start 1000 and the later one is at 61000, so the session spans
        // 60000.
        command.CommandText = "SELECT (SELECT count(*) FROM events), (SELECT word FROM events WHERE id = 1), (SELECT last_at - started_at FROM sessions)";
        using var reader = command.ExecuteReader();
        reader.Read();
        Assert.Equal((2L, "O'NEIL\"); DELETE FROM events;--", 60000L), (reader.GetInt64(0), reader.GetString(1), reader.GetInt64(2)));
    }
}
