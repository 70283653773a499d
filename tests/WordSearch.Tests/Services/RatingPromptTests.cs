/*
 * Checks when the rating prompt appears, what each answer leads to, and how the first-run date is
 * packed into the save. Start puts a manager into the world, a test then changes the completed
 * count and the clock, and Check steps enough game time for the manager to look again. The
 * scripted dialog keeps the callbacks it is given, so a test answers a prompt by invoking one.
 * Moving the clock passes no game time, so nothing is noticed until Check runs.
 */
using System.Text.Json.Nodes;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Services;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Services;

public sealed class RatingPromptTests
{
    private sealed class ScriptedDialog : IRatingDialog
    {
        public List<Action<RatingChoice>> Requests { get; } = [];

        public bool Disabled { get; private set; }

        /// <summary>
        /// Once disabled, a request leaves no trace, so the number of requests equals the number of
        /// prompts a player would have seen.
        /// </summary>
        public void Request(Action<RatingChoice> answered)
        {
            if (!Disabled) Requests.Add(answered);
        }

        public void DisableFurtherRequests() => Disabled = true;
    }

    // The first run: 25 December 2026, 10:30 in Japan.
    private static readonly DateTimeOffset FirstRun = new(2026, 12, 25, 1, 30, 0, TimeSpan.Zero);
    private static readonly GameLinks Links = new("https://example.org/game", "https://example.org/feedback");

    private readonly HeadlessWorld headless = new();
    private readonly MemorySaveStore store = new();
    private readonly ScriptedDialog dialog = new();
    private readonly TestClock clock = new(FirstRun);
    /// <summary>
    /// Read through the lambda given to the manager, so a new value counts from the next check on.
    /// </summary>
    private int completed;

    private RatingPromptManager Start()
    {
        var manager = new SceneObject("rating", headless.World.Root)
            .AddComponent(new RatingPromptManager(store, () => completed, dialog, headless.Platform, Links, clock));
        headless.Step();
        return manager;
    }

    // The check runs every 2 seconds of game time; a few turns let it look at the new state.
    private void Check() => headless.StepSeconds(4.1f);

    /// <summary>
    /// 49 levels fail however many days have passed; 50 levels at 6 days 23 hours fail by one hour;
    /// 50 levels at exactly 7 days pass, so both limits are inclusive.
    /// </summary>
    [Theory]
    [InlineData(49, 30 * 24, false)]
    [InlineData(50, 6 * 24 + 23, false)]
    [InlineData(50, 7 * 24, true)]
    public void ThePromptWaitsForFiftyLevelsAndSevenWholeDaysSinceTheFirstRunsMidnight(int levels, int hoursSinceMidnight, bool prompted)
    {
        Start();
        completed = levels;
        // The clock already stands 10:30 after local midnight, so that part is taken off. For 168
        // hours it moves 157:30 and lands on midnight of 1 January in Japan, less than seven full
        // days after the first run itself.
        clock.Advance(TimeSpan.FromHours(hoursSinceMidnight) - FirstRun.ToOffset(TestClock.Japan.BaseUtcOffset).TimeOfDay);

        Check();

        Assert.Equal(prompted ? 1 : 0, dialog.Requests.Count);
    }

    [Fact]
    public void AfterAPromptAt57LevelsTheNextWaitsFor107AndFeedbackKeepsTheLoopRunning()
    {
        var manager = Start();
        clock.Advance(TimeSpan.FromDays(8));
        completed = 57;
        Check();
        dialog.Requests.Single()(RatingChoice.Feedback);
        Assert.Equal(["https://example.org/feedback"], headless.Platform.OpenedUrls);

        // The next prompt is due 50 levels after the count at the last one, 57 + 50 = 107, and not
        // at the next multiple of 50; 106 is the last count that stays quiet.
        completed = 106;
        Check();
        Assert.Single(dialog.Requests);
        completed = 107;
        Check();

        Assert.Equal(2, dialog.Requests.Count);
        Assert.Equal(107, manager.LastShownLevels);
        Assert.False(manager.IsShown);
    }

    /// <summary>
    /// Rate and Refuse both end the asking, but only Rate marks the prompt as shown and opens the
    /// game's page. Postpone leaves everything running.
    /// </summary>
    [Theory]
    [InlineData(RatingChoice.Rate, true, true, "https://example.org/game")]
    [InlineData(RatingChoice.Refuse, false, true, null)]
    [InlineData(RatingChoice.Postpone, false, false, null)]
    public void EachChoiceHasItsEffect(RatingChoice choice, bool shownForGood, bool stopsAsking, string? opened)
    {
        var manager = Start();
        clock.Advance(TimeSpan.FromDays(7));
        completed = 50;
        Check();

        dialog.Requests.Single()(choice);
        // 150 levels beyond the first prompt, so a manager that still asks must prompt a second
        // time.
        completed = 200;
        Check();

        Assert.Equal(shownForGood, manager.IsShown);
        Assert.Equal(stopsAsking, dialog.Disabled);
        // Asking stops by the manager's own scene object going inactive, not only by the dialog
        // being disabled.
        Assert.Equal(!stopsAsking, manager.SceneObject.ActiveInHierarchy);
        Assert.Equal(stopsAsking ? 1 : 2, dialog.Requests.Count);
        Assert.Equal(opened is null ? [] : [opened], headless.Platform.OpenedUrls);
    }

    [Fact]
    public void TheRecordKeepsTheLocalFirstRunDateInItsPackedFormAndReadsItBack()
    {
        var first = Start();
        first.RatingCallback(RatingChoice.Rate);
        var saved = first.Save();
        Assert.Equal(new DateTime(2026, 12, 25, 0, 0, 0, DateTimeKind.Local), first.InstalledTime);
        // Local midnight in Japan is 15:00 UTC the day before, stored with the local flag (bit 63).
        var packed = long.Parse(saved["installed_time"]!.GetValue<string>());
        // The mask drops the top two bits, which hold the kind, and leaves the ticks of the UTC
        // moment.
        Assert.Equal(new DateTime(2026, 12, 24, 15, 0, 0).Ticks, packed & 0x3FFFFFFFFFFFFFFF);
        Assert.True(packed < 0);

        store.Members["rating_manager"] = JsonNode.Parse(saved.ToJsonString());
        clock.Advance(TimeSpan.FromDays(3));
        var again = Start();

        // The second run starts three days later, so an equal date shows that it was read from the
        // save and not taken afresh.
        Assert.Equal(first.InstalledTime, again.InstalledTime);
        Assert.Equal(DateTimeKind.Local, again.InstalledTime.Kind);
        Assert.True(again.IsShown);
    }

    /// <summary>
    /// Covers local times in winter and summer, the other two kinds, and a local time close to the
    /// smallest date. In Japan 03:00 on the first day is nine hours ahead of UTC, so its UTC moment
    /// lies before tick zero and needs special handling.
    /// </summary>
    public static TheoryData<DateTime> Moments => new()
    {
        new DateTime(2026, 12, 25, 0, 0, 0, DateTimeKind.Local),
        new DateTime(2026, 7, 1, 13, 5, 0, DateTimeKind.Local),
        new DateTime(2026, 12, 25, 1, 2, 3, DateTimeKind.Utc),
        new DateTime(2026, 12, 25, 1, 2, 3, DateTimeKind.Unspecified),
        new DateTime(1, 1, 1, 3, 0, 0, DateTimeKind.Local),
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void ThePackedFormIsDotNetsBinaryFormAndReadsBackWithItsKind(DateTime moment)
    {
        var packed = PackedDateTime.Pack(moment, TimeZoneInfo.Local);

        // ToBinary converts local times with the machine's zone, so the comparison holds only when
        // Pack is given TimeZoneInfo.Local.
        Assert.Equal(moment.ToBinary(), packed);
        var back = PackedDateTime.Unpack(packed, TimeZoneInfo.Local);
        // The kind is compared separately because DateTime equality looks at the ticks alone.
        Assert.Equal((moment, moment.Kind), (back, back.Kind));
        // Repeats the round trip in a fixed zone, so the case before tick zero is met even on a
        // machine set to UTC.
        var inJapan = PackedDateTime.Unpack(PackedDateTime.Pack(moment, TestClock.Japan), TestClock.Japan);
        Assert.Equal((moment, moment.Kind), (inJapan, inJapan.Kind));
    }
}
