/*
 * Checks desktop notifications over a real D-Bus connection, on a private bus, so the user's own
 * desktop is not touched. A TestNotificationService on that bus plays the desktop's part and hands
 * over the first notification it receives through First. One test sends directly, one covers a
 * missing service and a missing bus, and the last goes the whole way from the game's reminder
 * logic to the service. The service has to be started before anything is shown, and each wait is
 * bounded by HangGuard.
 */
using WordSearch.Desktop;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Services;
using WordSearch.Tests.Services;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Desktop;

public sealed class FreedesktopNotificationsTests
{
    // Only a guard against a hung bus; the test does not judge how fast anything is.
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    [BusFact]
    public async Task ANotificationReachesTheServiceOnTheSessionBusWithItsTextsAndTheGamesIcon()
    {
        using var bus = PrivateSessionBus.Start();
        using var service = await TestNotificationService.StartAsync(bus.Address);
        using var notifications = new FreedesktopNotifications(bus.Address, TextWriter.Null);

        var id = await notifications.ShowAsync("毎日の英単学習連絡", "毎日英単語をしましょう！！").WaitAsync(HangGuard);

        Assert.Equal(42u, id);
        var received = await service.First.WaitAsync(HangGuard);
        Assert.Equal(new TestNotificationService.Received("単語さがし", "wordsearch", "毎日の英単学習連絡", "毎日英単語をしましょう！！", "wordsearch", 64, 64 * 64 * 4), received);
        Assert.True(notifications.IsAvailable);
    }

    [BusFact]
    public async Task WithoutAServiceOnTheBusOrWithoutABusItIsLoggedOnceAndNothingFails()
    {
        using var bus = PrivateSessionBus.Start();
        var log = new StringWriter();
        using var notifications = new FreedesktopNotifications(bus.Address, log);
        // A null address stands for a machine without a session bus.
        using var noBus = new FreedesktopNotifications(null, log);

        // The same object is asked twice but logs only its first failure. With one line from the
        // object without a bus, that makes two lines; since that object is used last, its message
        // is lines[1].
        Assert.Null(await notifications.ShowAsync("a", "b").WaitAsync(HangGuard));
        Assert.Null(await notifications.ShowAsync("c", "d").WaitAsync(HangGuard));
        Assert.Null(await noBus.ShowAsync("e", "f").WaitAsync(HangGuard));

        Assert.False(notifications.IsAvailable);
        Assert.False(noBus.IsAvailable);
        var lines = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Contains("no session bus", lines[1]);
    }

    [BusFact]
    public async Task TheReminderThatComesDueWhileTheGameIsAwayArrivesAtTheDesktopsService()
    {
        using var bus = PrivateSessionBus.Start();
        using var service = await TestNotificationService.StartAsync(bus.Address);
        using var notifications = new FreedesktopNotifications(bus.Address, TextWriter.Null);
        var clock = new TestClock(new DateTimeOffset(2026, 12, 25, 1, 30, 0, TimeSpan.Zero));
        var headless = new HeadlessWorld();
        // The gift timer is set to the latest possible moment, which the clock never reaches here,
        // so the daily reminder is the one expected to arrive.
        new SceneObject("notifications", headless.World.Root).AddComponent(new LocalNotificationManager(
            new MemorySaveStore(), new ReminderQueue(clock, notifications), new ScriptedGiftTimer(clock, DateTimeOffset.MaxValue), new IgnoredNote(), clock));
        headless.Step();

        // Losing focus is what marks the game as away. The step after it lets the world act on
        // that before the clock moves, and the last step runs after the reminder is due: 25
        // December 01:30 plus 24 hours 31 minutes is 26 December 02:01 UTC.
        headless.World.Input.Focus(false);
        headless.Step();
        clock.Advance(new TimeSpan(24, 31, 0));
        headless.Step();

        var received = await service.First.WaitAsync(HangGuard);
        Assert.Equal(("毎日の英単学習連絡", "毎日英単語をしましょう！！"), (received.Title, received.Body));
    }

    /// <summary>
    /// Fails the test if the game shows a reminder on its own screen, since one that comes due
    /// while it is away belongs to the desktop.
    /// </summary>
    private sealed class IgnoredNote : IWelcomeBackNote
    {
        public void Show(IReadOnlyList<ReminderContent> reminders) => Assert.Fail("nothing is shown in the game while it is away");
    }
}
