/*
 * Writes a known set of events through EventWriter, then checks the words per day, minutes per day
 * and most missed words that RecordsQueries reads back for profile 1.
 */
using WordSearch.Game.Records;

namespace WordSearch.Tests.Records;

public sealed class RecordsQueriesTests : IDisposable
{
    private const long Minute = 60_000;
    private readonly RecordsFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void DaysAreCountedOnThePlayersClockAndOtherPlayersAndOldDaysStayOut()
    {
        using var database = folder.Open();
        // The clock stands at noon, so the offsets of 10 and 25 minutes cannot slip over midnight.
        var now = folder.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        var yesterday = now - 24 * 60 * Minute;
        using (var writer = new EventWriter(database, folder.Log))
        {
            void Found(long profile, long session, long at, string word) =>
                writer.Enqueue(new LearningEvent(profile, session, at, LearningEventNames.WordFound, Word: word));
            Found(1, yesterday, yesterday, "CAT");
            Found(1, yesterday, yesterday + 25 * Minute, "DOG");
            Found(1, now - 10 * Minute, now - 10 * Minute, "CAT");
            Found(1, now - 10 * Minute, now, "COW");
            Found(2, now, now, "PIG");
            Found(1, now - 40 * 24 * 60 * Minute, now - 40 * 24 * 60 * Minute, "OLD");
            writer.Enqueue(new LearningEvent(1, now, now, LearningEventNames.TranslationOpened, Word: "COW"));
            writer.Enqueue(new LearningEvent(1, now, now, LearningEventNames.HintUsed, Word: "COW"));
            writer.Enqueue(new LearningEvent(1, now, now, LearningEventNames.HintUsed, Word: "CAT"));
            writer.Flush();
        }
        var queries = new RecordsQueries(database.Connection, folder.Clock);

        var words = queries.WordsPerDay(1, 30);
        var minutes = queries.MinutesPerDay(1, 30);

        // The last entry is today and the one before it yesterday. CAT counts on both days, while
        // PIG (another profile) and OLD (40 days back) stay out of the sum of 4.
        Assert.Equal((2, 2, 4), (words[^1], words[^2], words.Sum()));
        // A session lasts from its start to its last event. The translation and hint events form a
        // session that starts and ends now, adding zero minutes.
        Assert.Equal((10, 25), (minutes[^1], minutes[^2]));
        // COW has one opened translation and one hint, CAT one hint.
        Assert.Equal([("COW", 2), ("CAT", 1)], queries.MostMissed(1, 5));
    }
}
