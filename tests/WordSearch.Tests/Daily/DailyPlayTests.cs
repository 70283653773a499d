/*
 * Plays the daily puzzle over several days and checks the stored result and the streak. The real
 * content and a real record file in a temporary folder are used, but the clock and the game are
 * scripted. Play starts a board through the scripted game, which reports completion at once, so
 * the result can be read as soon as Play returns. Moving the clock's Now changes the day without
 * waiting.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;
using WordSearch.Game.Daily;
using WordSearch.Game.Flow;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Daily;

public sealed class DailyPlayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wordsearch-dailyplay-").FullName;
    private readonly RecordingLog log = new();
    private readonly HeadlessWorld headless = new();
    private readonly UtcClock clock = new(new DateTimeOffset(2026, 12, 31, 20, 0, 0, TimeSpan.Zero));
    private readonly ScriptedDailyGame game = new();
    private readonly DailyPlay play;

    private sealed class UtcClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// Pinned to UTC because the clock starts at 20:00 on 31 December: in a zone nine hours
        /// ahead it would already be 1 January.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    // Finishes every started board at once, in the seconds and with the hints the test sets.
    private sealed class ScriptedDailyGame : IDailyGame
    {
        public List<string> Started { get; } = [];

        public double Seconds { get; set; } = 95.4;

        public int LetterHints { get; set; }

        public void StartDaily(CategoryInfo category, int difficultyIndex, BoardConfig config, Action<Board, double> onCompleted)
        {
            // Category and words together identify the puzzle, so two starts can be compared as
            // strings.
            Started.Add(category.saveId + ":" + string.Join(",", config.words));
            var board = new Board();
            // Slicing "AB" yields that many different letters; LetterHints must stay between 0 and
            // 2, as a larger value throws.
            foreach (var letter in "AB"[..LetterHints]) board.letterHintsUsed.Add(letter);
            onCompleted(board, Seconds);
        }
    }

    public DailyPlayTests()
    {
        var content = new ContentLoader(log).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);
        var records = new DailyRecordFile(new SaveFile(Path.Combine(folder, DailyRecordFile.FileName), log, clock), log);
        play = new SceneObject("daily", headless.World.Root).AddComponent(new DailyPlay(records, content, clock) { game = game });
        headless.Step();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ADayKeepsItsFirstResultAndTheStreakRunsAcrossTheTurnOfTheYear()
    {
        game.LetterHints = 2;
        play.Play();
        game.Seconds = 10;
        game.LetterHints = 0;
        play.Play();

        // The second game was faster and used no hints, yet the first result stands. Its 95.4
        // seconds are kept as 95.
        Assert.Equal(new DailyResult(new DateOnly(2026, 12, 31), 95, 2), play.TodayResult);
        Assert.Equal(1, play.Streak);
        Assert.Equal(game.Started[0], game.Started[1]);

        clock.Now = clock.Now.AddDays(1);
        Assert.Null(play.TodayResult);
        // On 1 January nothing has been played yet, but yesterday's game keeps the streak at 1
        // until the day is over.
        Assert.Equal(1, play.Streak);
        play.Play();
        Assert.Equal(2, play.Streak);
        Assert.NotEqual(game.Started[0], game.Started[2]);

        // Now it is 3 January and the 2nd was missed, so the streak falls to 0 and the next game
        // starts again at 1.
        clock.Now = clock.Now.AddDays(2);
        Assert.Equal(0, play.Streak);
        play.Play();
        Assert.Equal(1, play.Streak);
    }
}
