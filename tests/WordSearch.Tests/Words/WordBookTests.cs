/*
 * Runs WordBook against a real records database in a temporary folder, with a clock that the tests
 * can move. Log writes learning events through EventWriter, and the book then derives the met
 * words, their review state and the due list from them. Event dates its entries back from that
 * same clock, so intervals and due days come out the same on each run. The last test goes one
 * layer up and checks the words handed to the study breaks.
 */
using WordSearch.Game.Records;
using WordSearch.Game.Words;
using WordSearch.Tests.Records;

namespace WordSearch.Tests.Words;

public sealed class WordBookTests : IDisposable
{
    private const long Day = 86_400_000;
    private readonly RecordsFolder folder = new();
    private readonly RecordsDatabase database;
    private readonly WordBook book;

    public WordBookTests()
    {
        // The book works on the database's own connection, so the database must stay open as long
        // as the book is used.
        database = folder.Open();
        book = new WordBook(database.Connection, folder.Clock);
    }

    /// <summary>
    /// The database is closed before the folder it lives in is disposed.
    /// </summary>
    public void Dispose()
    {
        database.Dispose();
        folder.Dispose();
    }

    private void Log(params LearningEvent[] events)
    {
        // Flush comes before the method returns, so the events are in the database when the test
        // queries the book.
        using var writer = new EventWriter(database, folder.Log);
        foreach (var entry in events) writer.Enqueue(entry);
        writer.Flush();
    }

    /// <summary>
    /// The first argument, 1, is the number the tests later pass to the book, which is why Due(2,
    /// 10) finds nothing.
    /// </summary>
    private LearningEvent Event(string name, string word, long daysAgo = 0, bool? hinted = null) =>
        new(1, 0, folder.Clock.GetUtcNow().ToUnixTimeMilliseconds() - daysAgo * Day, name, LearningEventNames.CategoryParameter, "animals", Word: word, Hinted: hinted);

    [Fact]
    public void TheLogFeedsTheBookAndEachWordComesDueAfterItsInterval()
    {
        // PIG had just its translation opened and was never found or given up, so it must not
        // count as a met word.
        Log(
            Event(LearningEventNames.TranslationOpened, "OWL", daysAgo: 3),
            Event(LearningEventNames.WordFound, "OWL", daysAgo: 3, hinted: true),
            Event(LearningEventNames.WordFound, "CAT", daysAgo: 3, hinted: false),
            Event(LearningEventNames.WordFound, "CAT", daysAgo: 2, hinted: false),
            Event(LearningEventNames.WordFound, "DOG", daysAgo: 0, hinted: false),
            Event(LearningEventNames.WordGivenUp, "DOG", daysAgo: 0),
            Event(LearningEventNames.TranslationOpened, "PIG"));

        var met = book.Met(1).ToDictionary(w => w.Word);

        Assert.Equal(["CAT", "DOG", "OWL"], met.Keys.Order());
        Assert.Equal((1, 1, 1, "animals"), (met["OWL"].TimesFound, met["OWL"].TimesHelped, met["OWL"].Translations, met["OWL"].Category));
        // Two finds without a hint bring the interval to 1 day and then to 6 days.
        Assert.Equal((2, 6), (met["CAT"].Review.Repetitions, met["CAT"].Review.IntervalDays));
        // DOG was found and then given up on the same day, and the later failure sets its
        // repetitions back to 0.
        Assert.Equal(0, met["DOG"].Review.Repetitions);
        // OWL (1 day, 3 days ago) is due; CAT waits 6 days from 2 days ago; DOG was given up today: due tomorrow.
        Assert.Equal(["OWL"], book.Due(1, 10).Select(w => w.Word));
        folder.Clock.Advance(TimeSpan.FromDays(1));
        // A day later DOG joins the list behind OWL, which has been due for longer. CAT still has
        // three of its six days to wait.
        Assert.Equal(["OWL", "DOG"], book.Due(1, 10).Select(w => w.Word));
        Assert.Empty(book.Due(2, 10));
    }

    [Fact]
    public void AWordMarkedKnownIsNoLongerDueAndShowsTheStrongestMark()
    {
        // One find five days ago gives an interval of one day, so the word is overdue until it is
        // marked as known.
        Log(Event(LearningEventNames.WordFound, "CAT", daysAgo: 5, hinted: false));
        Assert.Equal(1, book.DueCount(1));

        book.SetKnown(1, "CAT", true);

        Assert.Equal(0, book.DueCount(1));
        Assert.Equal(MetWord.StrongestMark, book.Met(1).Single().Strength);
    }

    [Fact]
    public void TheStudyBreaksGetTheDueWordsFirstThenTheOthersMostRecentFirst()
    {
        Log(
            Event(LearningEventNames.WordFound, "CAT", daysAgo: 5, hinted: false),
            Event(LearningEventNames.WordFound, "DOG", daysAgo: 0, hinted: false),
            Event(LearningEventNames.WordFound, "COW", daysAgo: 0, hinted: false));
        var entries = new WordEntries([new Game.Content.CategoryInfo
        {
            saveId = "animals",
            wordFile = new("words.txt", "CAT\nDOG\nCOW\n"),
            translatedWordFile = new("translations.txt", "猫\n犬\n牛\n"),
        }]);
        var source = new WordBookSource(book, entries, [], () => 1, () => folder.Directory, folder.Clock);

        var words = new WordBookMetWords(source, new NoCategoryWords()).MetWords();

        // CAT is due and must lead. DOG and COW were logged at the same moment of the test clock,
        // so their order is left open and they are sorted before comparing.
        Assert.Equal(["CAT", "COW", "DOG"], words.Select(w => w.English).Take(1).Concat(words.Skip(1).Select(w => w.English).Order()));
        Assert.Equal(("猫", "animals"), (words[0].Japanese, words[0].CategorySaveId));
    }

    /// <summary>
    /// Supplies no words of its own, so the words in the result have to come from the book.
    /// </summary>
    private sealed class NoCategoryWords : Game.Ads.IMetWords
    {
        public IReadOnlyList<Game.Ads.StudyWord> MetWords() => [];

        public IReadOnlyList<Game.Ads.StudyWord> CategoryWords() => [];
    }
}
