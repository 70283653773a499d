/*
 * Checks which reminders are queued when the game loses the focus, how a due one reaches the
 * player, and how reminders survive a save and a restart. Run builds a new world, queue and
 * manager around the clock, save store, gift timer and note held by the test instance, so a second
 * Run in one test acts as a restart. Focus and Wait change the input or the clock and then step a
 * frame for the manager and queue to react. The recording classes keep what would have been shown,
 * on the desktop or in the note.
 */
using System.Text.Json.Nodes;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;
using WordSearch.Tests.Flow;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Services;

public sealed class LocalNotificationTests
{
    /// <summary>
    /// Records a call to Show whatever IsAvailable says, so an empty list means that the caller did
    /// not ask.
    /// </summary>
    public sealed class RecordingNotifications(bool available = true) : ISystemNotifications
    {
        public List<(string Title, string Body)> Shown { get; } = [];

        public bool IsAvailable => available;

        public void Show(string title, string body) => Shown.Add((title, body));
    }

    private sealed class RecordingNote : IWelcomeBackNote
    {
        public List<IReadOnlyList<ReminderContent>> Notes { get; } = [];

        public void Show(IReadOnlyList<ReminderContent> reminders) => Notes.Add(reminders);
    }

    /// <summary>
    /// 10:30 in Japan, the zone TestClock uses by default.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2026, 12, 25, 1, 30, 0, TimeSpan.Zero);

    private readonly TestClock clock = new(Start);
    private readonly MemorySaveStore store = new();
    private readonly ScriptedGiftTimer gift;
    private readonly RecordingNote note = new();
    private HeadlessWorld headless = new();

    /// <summary>
    /// Puts the gift 100 days away, beyond the time that passes in these tests; those that need a
    /// gift set NextGift themselves.
    /// </summary>
    public LocalNotificationTests() => gift = new ScriptedGiftTimer(clock, Start + TimeSpan.FromDays(100));

    /// <summary>
    /// Set the store and the gift before calling this: the frame stepped here already reads kept
    /// reminders and may show the note, which the restart tests inspect straight afterwards. The
    /// headless field is replaced, so Focus and Wait act on the newest world.
    /// </summary>
    private (LocalNotificationManager Manager, ReminderQueue Queue) Run(ISystemNotifications notifications)
    {
        headless = new HeadlessWorld();
        var queue = new ReminderQueue(clock, notifications);
        var manager = new SceneObject("notifications", headless.World.Root)
            .AddComponent(new LocalNotificationManager(store, queue, gift, note, clock));
        headless.Step();
        return (manager, queue);
    }

    private void Focus(bool hasFocus)
    {
        headless.World.Input.Focus(hasFocus);
        headless.Step();
    }

    /// <summary>
    /// The whole span passes in one frame, so a wait of 30 hours is seen as a single jump.
    /// </summary>
    private void Wait(TimeSpan time)
    {
        clock.Advance(time);
        headless.Step();
    }

    [Fact]
    public void LosingTheFocusSchedulesTheThreeRemindersInOrderAndRegainingItCancelsThem()
    {
        gift.NextGift = Start + TimeSpan.FromHours(5);
        var (_, queue) = Run(new RecordingNotifications());

        Focus(false);

        // The order is that of scheduling, not of time: the gift is due first, after 5 hours, yet
        // stands last. The other two fall 24.5 and 72.5 hours after the focus was lost, while the
        // gift reminder takes the gift's own time.
        Assert.Equal(
            [
                ("notification.category.24", Start + new TimeSpan(24, 30, 0), "毎日の英単学習連絡", "毎日英単語をしましょう！！", "24 hours string data", 0),
                ("notification.category.72", Start + new TimeSpan(72, 30, 0), "単語さがしからの連絡", "英単語勉強また再チャレンジしませんか？", "72 hours string data", 0),
                ("notification.category.dailygift", Start + TimeSpan.FromHours(5), "ログイン・ボーナス", "プレゼントを受け取ってください", "", -1),
            ],
            queue.Pending.Select(p => (p.Content.CategoryId, p.Due, p.Content.Title, p.Content.Body, p.Content.StringData, p.Content.NumberData)));
        Assert.Equal(["string", "number", "bool"], queue.Pending[0].Content.UserData.Keys);

        // Far shorter than the 5 hours to the earliest reminder, so the return finds nothing due
        // and only has to cancel.
        Wait(TimeSpan.FromSeconds(40));
        Focus(true);

        Assert.Empty(queue.Pending);
        Assert.Empty(note.Notes);
    }

    [Fact]
    public void AGiftAlreadyWaitingSchedulesNoGiftReminderAndTheSaveKeepsNone()
    {
        // The time left is minus one minute, which counts as a gift already waiting.
        gift.NextGift = Start - TimeSpan.FromMinutes(1);
        var (manager, queue) = Run(new RecordingNotifications());
        // Saved while the game still has the focus: the record lists the reminders of an absence
        // although none has been scheduled by losing it.
        Assert.Equal(2, manager.Save()["pending"]!.AsArray().Count);

        Focus(false);

        Assert.Equal(["notification.category.24", "notification.category.72"], queue.Pending.Select(p => p.Content.CategoryId));
    }

    [Fact]
    public void InTheBackgroundADueReminderIsShownOnTheDesktopOnceAndNothingIsShownInTheGame()
    {
        var notifications = new RecordingNotifications();
        Run(notifications);
        Focus(false);

        // One minute short of the 24:30 at which the first reminder is due. The next wait reaches
        // 24:31 and shows it; the one after, at 24:33, proves that it is not shown again.
        Wait(new TimeSpan(24, 29, 0));
        Assert.Empty(notifications.Shown);
        Wait(TimeSpan.FromMinutes(2));
        Wait(TimeSpan.FromMinutes(2));

        Assert.Equal([("毎日の英単学習連絡", "毎日英単語をしましょう！！")], notifications.Shown);
        Focus(true);
        Assert.Empty(note.Notes);
    }

    [Fact]
    public void WhereTheDesktopHasNoNotificationsTheDueReminderGreetsThePlayerOnReturn()
    {
        Run(new RecordingNotifications(available: false));
        Focus(false);
        // Past the reminder at 24:30 but not the one at 72:30, so the note holds a single title.
        Wait(TimeSpan.FromHours(30));

        Focus(true);

        Assert.Equal(["毎日の英単学習連絡"], note.Notes.Single().Select(r => r.Title));
    }

    [Fact]
    public void RemindersKeptAtQuitGreetThePlayerAfterARestartPastTheirTimeAndTheGiftOnlyWhenItIsReallyDue()
    {
        gift.NextGift = Start + TimeSpan.FromHours(20);
        var (first, _) = Run(new RecordingNotifications());
        // Closing the window: the game was in front, so the save keeps the reminders of an absence starting now.
        store.Members["local_notifications"] = JsonNode.Parse(first.Save().ToJsonString());

        // At 25 hours both the kept gift reminder (20 hours) and the first daily one (24:30) are
        // past their time, but the one at 72:30 is not.
        clock.Advance(TimeSpan.FromHours(25));
        // The timer now puts the gift 3 hours ahead, so its kept reminder is past due but no
        // longer true, and the note must leave it out.
        gift.NextGift = clock.GetUtcNow() + TimeSpan.FromHours(3);
        var (_, queue) = Run(new RecordingNotifications());

        Assert.Equal(["毎日の英単学習連絡"], note.Notes.Single().Select(r => r.Title));
        // The reminder for 72:30 is gone too: the player is back, so nothing stays scheduled.
        Assert.Empty(queue.Pending);
    }

    /// <summary>
    /// The reminders fall due at 20 hours (gift), 24:30 and 72:30. After 19 hours none has come,
    /// after 21 only the gift, after 80 all three, listed by due time and not in the order they
    /// were scheduled.
    /// </summary>
    [Theory]
    [InlineData(19, new string[0])]
    [InlineData(21, new[] { "ログイン・ボーナス" })]
    [InlineData(80, new[] { "ログイン・ボーナス", "毎日の英単学習連絡", "単語さがしからの連絡" })]
    public void AfterARestartTheNoteHoldsWhatCameDueInTheOrderItCame(int hoursAway, string[] titles)
    {
        gift.NextGift = Start + TimeSpan.FromHours(20);
        var (first, _) = Run(new RecordingNotifications());
        Focus(false);
        // Going through JSON text means that only what is really written to the save reaches the
        // second run.
        store.Members["local_notifications"] = JsonNode.Parse(first.Save().ToJsonString());

        clock.Advance(TimeSpan.FromHours(hoursAway));
        Run(new RecordingNotifications());

        // Flattens the notes instead of taking a single one, because after 19 hours there may be
        // no note at all.
        Assert.Equal(titles, note.Notes.SelectMany(n => n).Select(r => r.Title));
    }

    [Fact]
    public void AKeptReminderThatCannotBeReadIsDroppedWithAWarning()
    {
        // The first entry has a readable date but an unknown category, the second a known category
        // but an unreadable date. Each is dropped with its own warning, hence the count of two.
        store.Members["local_notifications"] = JsonNode.Parse("""{"pending":[{"category":"nope","due":"2026-12-26T00:00:00Z"},{"category":"notification.category.24","due":"soon"}]}""");

        var (_, queue) = Run(new RecordingNotifications());

        Assert.Empty(queue.Pending);
        Assert.Equal(2, headless.World.Log.Entries.Count(e => e.Message.Contains("cannot be read")));
    }

    private sealed class TutorialAt(bool shown) : ITutorialState
    {
        public bool IsShown => shown;

        public int TutorialStage => shown ? 12 : 2;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheNoteOpensWithOneReminderALineButNotOverTheFirstPlayTutorial(bool tutorialShown, int openings)
    {
        var popups = new RecordingPopups();
        var reminders = new[]
        {
            new ReminderContent("notification.category.24", "t", "", "毎日英単語をしましょう！！", "", 0, false),
            new ReminderContent("notification.category.72", "t", "", "英単語勉強また再チャレンジしませんか？", "", 0, false),
        };

        new WelcomeBackPopup(popups, new TutorialAt(tutorialShown)).Show(reminders);

        Assert.Equal(openings, popups.Openings.Count(o => o.Id == PopupIds.WelcomeBack));
        // The text is checked only when the popup opened, as there is no first opening otherwise.
        // It is the greeting followed by the body of each reminder on its own line; the titles,
        // here "t", do not appear.
        if (openings > 0)
            Assert.Equal(["また会えてうれしいな。\n毎日英単語をしましょう！！\n英単語勉強また再チャレンジしませんか？"], popups.Openings[0].InData);
    }
}
