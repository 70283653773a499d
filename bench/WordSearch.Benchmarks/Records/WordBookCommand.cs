/*
 * Measures the word book against a records database filled with synthetic finds: opening it,
 * scrolling its list and choosing words for review. Run loads the content first because Fill takes
 * its words from it, and Fill finishes before the scene is built over the same data directory. The
 * three measurements share one headless world and run in order, since scrolling needs the book
 * that the last opening leaves on screen. The review timing then uses the running game's own
 * records connection and active profile.
 */
using System.Diagnostics;
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Records;
using WordSearch.Game.Scene;
using WordSearch.Game.Ui;
using WordSearch.Game.Words;

namespace WordSearch.Benchmarks.Records;

/// <summary>
/// The "wordbook" command: 2,000 met words in the records (every fourth one due), then the time the word book takes
/// to open, the bytes a steady frame allocates while its list scrolls, and the time to choose a review board's words.
/// Usage: wordbook [--words N].
/// </summary>
public static class WordBookCommand
{
    private const int Openings = 10;
    /// <summary>
    /// The scroll loop drags for 300 frames and glides for the rest, and its averages skip the
    /// first 60. Those two numbers are literals there, so this must stay above 300 for the pointer
    /// to be released.
    /// </summary>
    private const int ScrollFrames = 600;

    public static int Run(string[] args)
    {
        var count = args.Length > 1 && args[0] == "--words" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 2000;
        if (ContentDirectory.FindFrom(Directory.GetCurrentDirectory()) is not { } contentDirectory)
        {
            Console.Error.WriteLine("wordbook: no content/game.json in this folder or above it");
            return 2;
        }
        var headless = new HeadlessWorld();
        var content = new ContentLoader(new ConsoleLog()).Load(contentDirectory);
        Fill(headless.Platform.DataDirectory, content, count);
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), contentDirectory, autoplay: false);
        headless.StepSeconds(2f);
        var screens = ScreenManager.Instance!;

        var open = new List<double>();
        var clock = new Stopwatch();
        for (var i = 0; i < Openings; i++)
        {
            clock.Restart();
            screens.Show(ScreenIds.WordBook);
            headless.Step();
            open.Add(clock.Elapsed.TotalMilliseconds);
            // The last opening skips the return home, so the book is still showing when the drag
            // begins.
            if (i < Openings - 1)
            {
                screens.Home();
                headless.StepSeconds(0.6f);
            }
        }
        headless.StepSeconds(0.6f);

        // A slow drag down the list, then its glide: every frame moves the rows.
        var listPoint = new Vector2(540f, 1300f);
        headless.PointerDown(listPoint);
        headless.Step();
        long steadyBytes = 0;
        var quiet = 0;
        for (var i = 0; i < ScrollFrames; i++)
        {
            // Half a sine wave: the pointer starts at y = 1300, reaches 1900 at i = 150 and is
            // almost back at 1300 by i = 299, so the list is dragged both ways before the release.
            if (i < 300) headless.PointerMove(listPoint + new Vector2(0f, 600f * MathF.Sin(i / 300f * MathF.PI)));
            if (i == 300) headless.PointerUp(listPoint);
            // Read after the pointer call, so only what the step allocates on this thread counts.
            // The byte total leaves out the first 60 frames, while the count of quiet frames
            // covers all 600.
            var before = GC.GetAllocatedBytesForCurrentThread();
            headless.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (i >= 60) steadyBytes += bytes;
            if (bytes == 0) quiet++;
        }

        var records = headless.World.Root.Find("Records")!.GetComponent<Game.Players.ProfileSwitcher>()!.Records;
        var book = new WordBook(records.Database.Connection, records.Clock);
        var choose = new List<double>();
        for (var i = 0; i < 20; i++)
        {
            clock.Restart();
            // The span covers both fetching the due words and planning from them; the plan itself
            // is discarded.
            ReviewPlan.For(book.Due(records.Active.Id, count), content.categoryInfos, content.difficultyInfos);
            choose.Add(clock.Elapsed.TotalMilliseconds);
        }
        open.Sort();
        choose.Sort();
        Console.WriteLine($"wordbook: {count} met words; opening: median {open[open.Count / 2]:0.0} ms, worst {open[^1]:0.0} ms");
        Console.WriteLine($"scrolling: {ScrollFrames} frames, {quiet} allocated nothing, {(double)steadyBytes / (ScrollFrames - 60):0} bytes/frame after the first second");
        Console.WriteLine($"choosing a review board's words: median {choose[choose.Count / 2]:0.00} ms, worst {choose[^1]:0.00} ms");
        return 0;
    }

    private static void Fill(string dataDirectory, GameContent content, int count)
    {
        var log = new ConsoleLog();
        using var database = RecordsDatabase.Open(Path.Combine(dataDirectory, RecordsDatabase.FileName), log, TimeProvider.System);
        var profile = new ProfileStore(database.Connection, TimeProvider.System).FirstOrCreate();
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var entries = new WordEntries(content.categoryInfos).All.ToList();
        using var writer = new EventWriter(database, log);
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i % entries.Count];
            // Past the end of the content's entries the list repeats with the round number
            // appended. With 1,500 entries, i = 1,600 gives entry 100 followed by "1", which
            // counts as a new word instead of another find of the old one.
            var word = i < entries.Count ? entry.Word : entry.Word + (i / entries.Count);
            // Every fourth word was found five days ago (due now), the others today.
            var at = now - (i % 4 == 0 ? 5L * 86_400_000 : 0);
            // The same value serves as session start and event time, so the whole fill has just
            // two distinct starts: now and five days ago. For 2,000 words, 500 carry the older
            // one.
            writer.Enqueue(new LearningEvent(profile.Id, at, at, LearningEventNames.WordFound, LearningEventNames.CategoryParameter, entry.Category,
                Word: word, Board: entry.Category + "_0", Seconds: 10, Hinted: i % 3 == 0));
        }
        writer.Flush();
    }
}
