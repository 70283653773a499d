/*
 * Runs AnalyticsController in a headless world with a recording sink instead of a database, a
 * clock moved by hand and a fixed profile id of 5. AddController attaches the controller to a
 * scene object and steps the world once; the tests then call its methods and read the collected
 * events. RecordsInitializer, which the controller gets as a collaborator, also has a test of its
 * own without any scene.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Records;
using WordSearch.Game.Services;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Records;

public sealed class LearningLogTests
{
    private readonly HeadlessWorld headless = new();
    private readonly TestClock clock = new(new DateTimeOffset(2026, 12, 24, 9, 0, 0, TimeSpan.Zero));
    private readonly RecordingSink sink = new();
    private readonly RecordingLog log = new();

    private AnalyticsController AddController(RecordsInitializer? initializer = null)
    {
        // Unless a test passes its own, the initializer reports success as soon as it is asked.
        var controller = new SceneObject("analytics", headless.World.Root)
            .AddComponent(new AnalyticsController(sink, initializer ?? new RecordsInitializer(done => done(true), log), () => 5, clock));
        headless.Step();
        return controller;
    }

    [Fact]
    public void ANewSessionStartsAfterTwoIdleHoursAndNotBefore()
    {
        var analytics = AddController();
        // The events fall at minutes 0, 60, 179, 299 and 329. Idle time counts from the previous
        // event, not from the session's start: 179 still belongs to the first session, while the
        // gap of exactly 120 opens a new one at 299.
        var gaps = new[] { 0, 60, 119, 120, 30 };
        foreach (var minutes in gaps)
        {
            clock.Advance(TimeSpan.FromMinutes(minutes));
            analytics.AnalyticsAny("tick");
        }

        var sessions = sink.Events.Select(e => (e.SessionStartedAt - sink.Events[0].At) / 60000).ToList();
        Assert.Equal([0L, 0, 0, 299, 299], sessions);
        Assert.All(sink.Events, e => Assert.Equal(5, e.ProfileId));
    }

    [Fact]
    public void TheLevelUpCarriesCategoryAndLevelAndTheOperationsTheirParameters()
    {
        var analytics = AddController();

        analytics.AnalyticsLevel(2, 4);
        analytics.AnalyticsAny("score", 7);
        analytics.AnalyticsAny("ratio", "named", 7);
        analytics.AnalyticsInvite(3);
        analytics.WordFound("CAT", "animals_0", "animals", 12.5, hinted: true);

        // Values are compared as boxed objects, and a boxed int 7 does not equal a boxed long 7.
        // The literals therefore also fix the types: the call without a parameter name keeps an
        // int under "value", the named one yields a long.
        Assert.Equal(
            [("level_up", "level", (object?)"2|4"), ("score", "value", 7), ("ratio", "named", 7L), ("share", "quantity", 3L), ("word_found", "category", "animals")],
            sink.Events.Select(e => (e.Name, e.Parameter, e.Value)));
        Assert.Equal(("CAT", "animals_0", 12.5, true), (sink.Events[4].Word, sink.Events[4].Board, sink.Events[4].Seconds, sink.Events[4].Hinted));
    }

    [Fact]
    public void TheLogStartsAfterItsDelayAndAFrameAndKeepsEventsFromBefore()
    {
        var analytics = AddController();
        analytics.AnalyticsAny("early");

        // Stops 0.1 seconds short of the delay, then goes 0.1 past it, which leaves room for the
        // extra frame.
        headless.StepSeconds(analytics.initTime - 0.1f);
        Assert.False(analytics.Initialized);
        headless.StepSeconds(0.2f);

        Assert.True(analytics.Initialized);
        Assert.Single(headless.World.Log.Entries, e => e.Message == "Learning log is ready.");
        Assert.Equal("early", Assert.Single(sink.Events).Name);
    }

    [Fact]
    public void ASecondControllerTakesItselfOutAndTheFirstKeepsLogging()
    {
        var first = AddController();
        var second = AddController();
        headless.Step();

        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, AnalyticsController.Instance);
    }

    [Fact]
    public void TheDatabaseWaitCallsEveryoneInOrderAfterOneCheckAndLaterCallersAtOnce()
    {
        // The check's callback is only stored, so the test decides when the check finishes and
        // with what answer.
        var checks = new List<Action<bool>>();
        var initializer = new RecordsInitializer(checks.Add, log);
        var answers = new List<string>();

        initializer.Initialize(ok => answers.Add("first " + ok));
        initializer.Initialize(ok => answers.Add("second " + ok));
        Assert.Empty(answers);
        // Single also proves that the second Initialize joined the running check instead of
        // starting another. The late caller then gets the remembered False without a new check.
        checks.Single()(false);
        initializer.Initialize(ok => answers.Add("late " + ok));

        Assert.Equal(["first False", "second False", "late False"], answers);
        Assert.Single(checks);
        Assert.Single(log.Errors);
    }

    private sealed class RecordingSink : ILearningLogSink
    {
        public List<LearningEvent> Events { get; } = [];

        public void Enqueue(in LearningEvent entry) => Events.Add(entry);
    }
}
