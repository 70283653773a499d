/*
 * Tests when the daily gift is due, when its popup appears and when a picked gift is granted.
 * Fixture wires a DailyGiftManager to scripted collaborators; its Start method puts an optional
 * stamp into the save, attaches the manager and steps the world once, after which the popup
 * decision can be checked. Two kinds of time run separately: Clock.Now decides whether the gift is
 * due, while StepSeconds drives the delay between picking and granting and leaves the clock alone.
 */
using WordSearch.Game.Ui;
using System.Text.Json.Nodes;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Rewards;
using WordSearch.Tests.Flow;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Rewards;

public class DailyGiftManagerTests
{
    private sealed class Fixture(string now, int tutorialStage = 12)
    {
        public HeadlessWorld Headless { get; } = new();
        public TestClock Clock { get; } = TestClock.At(now);
        public MemorySaveStore Save { get; } = new();
        /// <summary>
        /// Stage 12 stands for a finished tutorial; a lower stage leaves IsShown false.
        /// </summary>
        public ScriptedTutorialState Tutorial { get; } = new() { TutorialStage = tutorialStage, IsShown = tutorialStage >= 12 };
        public ScriptedScreens Screens { get; } = new();
        public RecordingPopups Popups { get; } = new();
        public RecordingGiftRewards Rewards { get; } = new();
        public DailyGiftManager Manager { get; private set; } = null!;

        public Fixture Start(string? stamp = null)
        {
            // Must happen before the manager is attached, because it reads the stamp when it
            // starts. Without a stamp the save has no such member, as on a fresh install.
            if (stamp is not null) Save.Members["daily_gift_manager"] = new JsonObject { ["timestamp"] = stamp };
            Manager = new DailyGiftManager(Save, Tutorial, Screens, Popups, Rewards, Clock)
            {
                giftInfos = [new GiftInfo("coin", 50, "coin"), new GiftInfo("key", 2, "key"), new GiftInfo("letter", 2, "hint_word")],
            };
            new SceneObject("managers", Headless.World.Root).AddComponent(Manager);
            Headless.Step();
            return this;
        }
    }

    [Fact]
    public void AFreshInstallIsStampedTodayAndOffersTheGiftOnTheNextUtcDay()
    {
        var first = new Fixture("2026-12-25T10:00:00").Start();
        Assert.Equal("2026-12-25", first.Manager.Save()["timestamp"]!.GetValue<string>());
        Assert.Empty(first.Popups.Shown);
        Assert.True(first.Headless.World.Log.Contains(LogLevel.Info, "Debug show popup False"));

        // Dates are compared, not elapsed hours, so the very first second of the next UTC day is
        // enough.
        var next = new Fixture("2026-12-26T00:00:00").Start("2026-12-25");
        Assert.Equal([PopupIds.DailyGift], next.Popups.Shown);
    }

    [Fact]
    public void AGiftPickedAt23IsDueAgainAtMidnightAndTheTimeLeftCountsToIt()
    {
        var fixture = new Fixture("2026-12-25T23:00:00").Start("2026-12-24");
        Assert.True(fixture.Manager.CheckTimestamp());

        fixture.Manager.PickGift(new GiftInfo("coin", 50, "coin"));
        // Runs past the two-second delay, after which the gift is granted and stamped with the
        // 25th.
        fixture.Headless.StepSeconds(2.1f);

        Assert.False(fixture.Manager.CheckTimestamp());
        Assert.Equal(TimeSpan.FromHours(1), fixture.Manager.GetTimeLeft());
        fixture.Clock.Now = fixture.Clock.Now.AddMinutes(59);
        Assert.False(fixture.Manager.CheckTimestamp());
        fixture.Clock.Now = fixture.Clock.Now.AddMinutes(1);
        Assert.True(fixture.Manager.CheckTimestamp());
        // Once the gift is due, the time left is zero.
        Assert.Equal(TimeSpan.Zero, fixture.Manager.GetTimeLeft());
    }

    [Fact]
    public void ThePickedGiftIsGrantedTwoSecondsLaterAndOnlyThenStamped()
    {
        var fixture = new Fixture("2026-12-25T09:00:00").Start("2026-12-20");

        // Without an argument the manager chooses the gift itself, so the test checks only that
        // exactly one reward arrives, not which.
        var gift = fixture.Manager.PickGift();
        fixture.Headless.StepSeconds(1.9f);
        Assert.Empty(fixture.Rewards.Given);
        // Until the grant nothing is stamped, so the gift still counts as due.
        Assert.True(fixture.Manager.CheckTimestamp());
        fixture.Headless.StepSeconds(0.2f);

        Assert.NotNull(gift);
        Assert.Single(fixture.Rewards.Given);
        Assert.False(fixture.Manager.CheckTimestamp());
    }

    [Theory]
    [InlineData("coin", 50, "coins 50")]
    [InlineData("key", 3, "keys 3")]
    [InlineData("letter", 2, "word hints 2")]
    public void EachGiftIdGivesItsReward(string id, int amount, string given)
    {
        var fixture = new Fixture("2026-12-25T09:00:00").Start("2026-12-25");
        // GrantReward acts at once; the two-second delay belongs to PickGift.
        fixture.Manager.GrantReward(new GiftInfo(id, amount, ""));
        Assert.Equal([given], fixture.Rewards.Given);
    }

    [Fact]
    public void AnUnknownGiftIdOnlyLogs()
    {
        var fixture = new Fixture("2026-12-25T09:00:00").Start("2026-12-25");
        fixture.Manager.GrantReward(new GiftInfo("ruby", 5, ""));
        Assert.Empty(fixture.Rewards.Given);
        Assert.True(fixture.Headless.World.Log.Contains(LogLevel.Warning, "Unhandled gift id: ruby"));
    }

    [Theory]
    // An unfinished tutorial goes on at start on the board, whatever stage it had reached: the popup would cover it.
    [InlineData(1)]
    [InlineData(8)]
    public void BeforeTheTutorialIsFinishedThePopupWaitsForTheHomeScreen(int stage)
    {
        // The stamp is five days old, so the gift is due and only the unfinished tutorial holds
        // the popup back.
        var fixture = new Fixture("2026-12-25T09:00:00", tutorialStage: stage).Start("2026-12-20");
        Assert.Empty(fixture.Popups.Shown);

        fixture.Screens.Show("game");
        fixture.Screens.Show("menu");
        // Reaching the menu too early must not use up the wait: the manager goes on listening for
        // a later visit.
        Assert.Empty(fixture.Popups.Shown);
        fixture.Tutorial.TutorialStage = 12;
        fixture.Tutorial.IsShown = true;
        fixture.Screens.Show("game");
        Assert.Empty(fixture.Popups.Shown);
        fixture.Screens.Show("menu");
        // The second visit shows that the popup comes once; the manager has stopped listening to
        // the screens by then.
        fixture.Screens.Show("menu");

        Assert.Equal([PopupIds.DailyGift], fixture.Popups.Shown);
        Assert.False(fixture.Screens.HasListeners);
    }

    [Fact]
    public void AnOldStampOfTheLastDayOfTheYearIsDueOnTheFirstOfJanuary()
    {
        // This older stamp form has the letters YYYY in place of a year, so only month and day are
        // known. Read as 31 December 2027 it would lie in the future and block the gift; it has to
        // count as the day before.
        var fixture = new Fixture("2027-01-01T08:00:00").Start("YYYY1231");
        Assert.True(fixture.Manager.CheckTimestamp());
        Assert.Equal([PopupIds.DailyGift], fixture.Popups.Shown);
    }

    [Fact]
    public void AClockSetBackNeverGivesASecondGiftForOneDay()
    {
        // Picked on the 25th; the player sets the clock back to the 22nd and starts again.
        var fixture = new Fixture("2026-12-25T09:00:00").Start("2026-12-24");
        fixture.Manager.PickGift();
        fixture.Headless.StepSeconds(2.1f);
        fixture.Clock.Now = DateTimeOffset.Parse("2026-12-22T09:00:00Z");

        // The stamp of the 25th lies after the clock's 22nd, and a stamp in the future means not
        // due.
        Assert.False(fixture.Manager.CheckTimestamp());
        // A gift opened anyway (the debug switch) does not move the stamp back.
        fixture.Manager.SetTimestamp();
        // Had the stamp moved back to the 22nd, the gift would be due here for a second time on
        // the 25th.
        fixture.Clock.Now = DateTimeOffset.Parse("2026-12-25T18:00:00Z");
        Assert.False(fixture.Manager.CheckTimestamp());
        fixture.Clock.Now = DateTimeOffset.Parse("2026-12-26T00:00:00Z");
        Assert.True(fixture.Manager.CheckTimestamp());
    }

    [Fact]
    public void AStampThatIsNoDateIsLoggedAndTheGiftIsDue()
    {
        var fixture = new Fixture("2026-12-25T09:00:00").Start("soon");
        // An unreadable stamp makes the gift due at once, unlike a missing one, which is stamped
        // with today and offers nothing until tomorrow.
        Assert.Equal([PopupIds.DailyGift], fixture.Popups.Shown);
        Assert.Contains(fixture.Headless.World.Log.Entries, e => e.Message.Contains("\"soon\" is not a date"));
    }
}
