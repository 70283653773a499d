/*
 * Measures how long the records screen takes to open over many days of synthetic play. Run has
 * Fill write the events into the headless world's data directory, then builds the scene over that
 * directory and times repeated openings. Fill disposes its writer and then its database on return,
 * so both are closed before the scene is built. The exit code is 2 when no content folder is found
 * and 0 after a full run.
 */
using System.Diagnostics;
using WordSearch.Engine.Headless;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Players;
using WordSearch.Game.Records;
using WordSearch.Game.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Benchmarks.Records;

/// <summary>
/// The "records" command: a year of daily play in the records database (two sessions and 80 words found a day,
/// a translation opened for every ninth), then the time the records screen takes to open, over several openings.
/// Usage: records [--days N].
/// </summary>
public static class RecordsScreenCommand
{
    private const int Openings = 20;

    public static int Run(string[] args)
    {
        var days = args.Length > 1 && args[0] == "--days" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 365;
        if (ContentDirectory.FindFrom(Directory.GetCurrentDirectory()) is not { } content)
        {
            Console.Error.WriteLine("records: no content/game.json in this folder or above it");
            return 2;
        }
        var headless = new HeadlessWorld();
        var events = Fill(headless.Platform.DataDirectory, days);
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), content, autoplay: false);
        headless.StepSeconds(2f);
        var screens = ScreenManager.Instance!;
        var times = new List<double>();
        var clock = new Stopwatch();
        for (var i = 0; i < Openings; i++)
        {
            clock.Restart();
            screens.Show(ScreenIds.Records);
            headless.Step();
            times.Add(clock.Elapsed.TotalMilliseconds);
            screens.Home();
            // The time is already recorded, so going home and these simulated 0.6 seconds stay out
            // of the figures.
            headless.StepSeconds(0.6f);
        }
        // Must be read before the sort, which puts the fastest opening at index 0. Of 20 sorted
        // times the median printed is index 10, the upper of the middle two.
        var first = times[0];
        times.Sort();
        Console.WriteLine($"records: {days} days, {events} events; opening the records screen (show + first frame): " +
            $"first {first:0.0} ms, median {times[times.Count / 2]:0.0} ms, worst {times[^1]:0.0} ms");
        return 0;
    }

    private static int Fill(string dataDirectory, int days)
    {
        var log = new ConsoleLog();
        using var database = RecordsDatabase.Open(Path.Combine(dataDirectory, RecordsDatabase.FileName), log, TimeProvider.System);
        var profile = new ProfileStore(database.Connection, TimeProvider.System).FirstOrCreate();
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var random = new Random(1);
        var count = 0;
        using var writer = new EventWriter(database, log);
        for (var day = days - 1; day >= 0; day--)
        {
            // The day's sessions start 2 hours and 10 minutes before the current time of day. The
            // last word comes 39 * 12 = 468 seconds after its start, so today's later session ends
            // 132 seconds before now and no event lies in the future.
            foreach (var start in new[] { now - day * 86_400_000L - 7_200_000L, now - day * 86_400_000L - 600_000L })
            {
                for (var i = 0; i < 40; i++)
                {
                    var at = start + i * 12_000L;
                    var word = "WORD" + random.Next(400);
                    writer.Enqueue(new LearningEvent(profile.Id, start, at, LearningEventNames.WordFound, Word: word, Board: "animals_1", Seconds: i * 12, Hinted: i % 9 == 0));
                    count++;
                    // Passes for i = 0, 9, 18, 27 and 36: 5 translations beside 40 finds, so 90
                    // events a day and 32,850 for 365 days.
                    if (i % 9 != 0) continue;
                    writer.Enqueue(new LearningEvent(profile.Id, start, at, LearningEventNames.TranslationOpened, Word: word, Board: "animals_1"));
                    count++;
                }
            }
        }
        writer.Flush();
        return count;
    }
}
