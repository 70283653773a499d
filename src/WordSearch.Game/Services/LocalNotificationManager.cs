using System.Globalization;
using System.Text.Json.Nodes;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Services;

/// <summary>
/// Brings the player back with three reminders, scheduled each time the game loses the focus (24 h 30 min, 72 h 30 min
/// and the next daily gift, in that order) and all cancelled each time it regains it, so they only come during an
/// absence. Reminders still waiting when the game closes are kept in the save; at the next start, and on a return
/// where the desktop could not show them, the ones that came due greet the player in the game.
/// </summary>
public sealed class LocalNotificationManager(
    ISaveStore saveStore, ReminderQueue queue, IDailyGiftTimer gift, IWelcomeBackNote welcomeBack, TimeProvider clock)
    : Component, ISaveable
{
    public const string Category24 = "notification.category.24";
    public const string Category72 = "notification.category.72";
    public const string CategoryGift = "notification.category.dailygift";

    public static readonly TimeSpan Delay24 = new(24, 30, 0);
    public static readonly TimeSpan Delay72 = new(72, 30, 0);

    public string giftNotifTitle = "ログイン・ボーナス";
    public string giftNotifSubtitle = "";
    public string giftNotifBody = "プレゼントを受け取ってください";
    public string hours24NotificationTitle = "毎日の英単学習連絡";
    public string hours24NotificationSubtitle = "";
    public string hours24NotificationBody = "毎日英単語をしましょう！！";
    public string hours24NotificationStringUserData = "24 hours string data";
    public int hours24NotificationNumberUserData;
    public bool hours24NotificationBoolUserData;
    public string hours72NotificationTitle = "単語さがしからの連絡";
    public string hours72NotificationSubtitle = "";
    public string hours72NotificationBody = "英単語勉強また再チャレンジしませんか？";
    public string hours72NotificationStringUserData = "72 hours string data";
    public int hours72NotificationNumberUserData;
    public bool hours72NotificationBoolUserData;

    public string SaveId => "local_notifications";

    public static ReminderContent PrepareNotificationContent(
        string notificationId, string title, string subtitle, string body, string stringData, int numberData, bool boolData) =>
        new(notificationId, title, subtitle, body, stringData, numberData, boolData);

    public void Schedule24LocalNotification() => Schedule(Reminder24());

    public void Schedule72LocalNotification() => Schedule(Reminder72());

    /// <summary>Schedules the gift reminder for the moment the next gift can be taken.</summary>
    public void ScheduleDailyGiftNotification() => Schedule(GiftReminder());

    /// <summary>Cancels every reminder that has not come yet.</summary>
    public void Init() => queue.CancelAll();

    /// <summary>The waiting reminders, or when none wait (the player is in the game) those of an absence starting now.</summary>
    public JsonObject Save()
    {
        var now = clock.GetUtcNow();
        var kept = queue.Pending.Count > 0
            ? queue.Pending
            : [.. AbsenceReminders().Select(reminder => new PendingReminder(reminder.Content, now + reminder.Delay))];
        var entries = new JsonArray();
        foreach (var reminder in kept)
        {
            entries.Add((JsonNode)new JsonObject
            {
                ["category"] = reminder.Content.CategoryId,
                ["due"] = reminder.Due.UtcDateTime.ToString("O", CultureInfo.InvariantCulture),
            });
        }
        return new JsonObject { ["pending"] = entries };
    }

    protected override void Awake()
    {
        saveStore.Register(this);
        queue.Restore(LoadSave());
    }

    protected override void Start() => Return();

    // The reminders stand in for the phone's notifications, which appear whenever they come due while the app is away.
    protected override void Update() => queue.ShowDue();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus) Return();
        else ScheduleAbsence();
    }

    private void ScheduleAbsence()
    {
        Schedule24LocalNotification();
        Schedule72LocalNotification();
        ScheduleDailyGiftNotification();
    }

    // Whatever came due and was not shown outside the game is shown now, once; the rest is cancelled.
    private void Return()
    {
        var due = queue.Due().Where(StillApplies).ToList();
        if (due.Count > 0) welcomeBack.Show(due);
        Init();
    }

    // A gift reminder from before a restart is only true while the gift is really waiting.
    private bool StillApplies(ReminderContent reminder) =>
        reminder.CategoryId != CategoryGift || gift.GetTimeLeft() <= TimeSpan.Zero;

    private void Schedule((TimeSpan Delay, ReminderContent Content) reminder) => queue.Schedule(reminder.Delay, reminder.Content);

    private IEnumerable<(TimeSpan Delay, ReminderContent Content)> AbsenceReminders()
    {
        yield return Reminder24();
        yield return Reminder72();
        // Kept only while its moment is to come, as the queue keeps it.
        if (GiftReminder() is var (left, content) && left > TimeSpan.Zero) yield return (left, content);
    }

    private (TimeSpan, ReminderContent) Reminder24() => (Delay24, Content24());

    private (TimeSpan, ReminderContent) Reminder72() => (Delay72, Content72());

    private (TimeSpan, ReminderContent) GiftReminder() => (gift.GetTimeLeft(), GiftContent());

    private ReminderContent Content24() => PrepareNotificationContent(Category24, hours24NotificationTitle, hours24NotificationSubtitle,
        hours24NotificationBody, hours24NotificationStringUserData, hours24NotificationNumberUserData, hours24NotificationBoolUserData);

    private ReminderContent Content72() => PrepareNotificationContent(Category72, hours72NotificationTitle, hours72NotificationSubtitle,
        hours72NotificationBody, hours72NotificationStringUserData, hours72NotificationNumberUserData, hours72NotificationBoolUserData);

    private ReminderContent GiftContent() => PrepareNotificationContent(CategoryGift, giftNotifTitle, giftNotifSubtitle, giftNotifBody, "", -1, false);

    private ReminderContent? ContentOf(string categoryId) => categoryId switch
    {
        Category24 => Content24(),
        Category72 => Content72(),
        CategoryGift => GiftContent(),
        _ => null,
    };

    private List<PendingReminder> LoadSave()
    {
        var kept = new List<PendingReminder>();
        if (saveStore.LoadSave(this) is not JsonObject saved) return kept;
        try
        {
            var entries = JsonFields.Array(saved, "pending");
            for (var i = 0; i < entries.Count; i++)
            {
                var entry = JsonFields.Object(entries[i], $"\"pending\" entry {i}");
                var category = JsonFields.String(entry, "category");
                var due = JsonFields.String(entry, "due");
                if (ContentOf(category) is { } content
                    && DateTimeOffset.TryParse(due, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
                    kept.Add(new PendingReminder(content, moment));
                else
                    World.Log.Warning($"[LocalNotificationManager] a kept reminder ({category}, {due}) cannot be read; it is dropped");
            }
        }
        catch (ContentFormatException e)
        {
            World.Log.Warning("[LocalNotificationManager] " + e.Message + "; the kept reminders are dropped");
        }
        return kept;
    }
}
