using System.Text.Json.Nodes;
using WordSearch.Game.Anim;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Rewards;

/// <summary>
/// Decides when the daily gift is due (from 00:00 UTC of the day after the last one), opens its popup once per start
/// (at start, or at the first home screen once the first-play tutorial is finished: a tutorial left unfinished goes on
/// at the next start, on the board, and the popup would cover it), picks and grants the gift,
/// and keeps the day of the last gift in the save member "daily_gift_manager".
/// </summary>
public sealed class DailyGiftManager : SingletonComponent<DailyGiftManager>, ISaveable, IDailyGifts, IDailyGiftTimer
{

    /// <summary>The possible gifts.</summary>
    public List<GiftInfo> giftInfos = [];

    /// <summary>The day of the last gift, as <see cref="GiftStamp"/> writes it.</summary>
    public string lastGiftTimestamp = "";

    /// <summary>Shows the popup whatever the date; only in a development build.</summary>
    public bool debugShowPopup;

    public bool developmentBuild;

    /// <summary>Seconds between the pick and the reward, while the box opens.</summary>
    public float grantDelay = 2f;

    private readonly ISaveStore saveStore;
    private readonly ITutorialState tutorial;
    private readonly IShownScreenEvents screens;
    private readonly IPopupOpener popups;
    private readonly IGiftRewards rewards;
    private readonly TimeProvider clock;
    private bool listening;
    private bool opened;

    public DailyGiftManager(ISaveStore saveStore, ITutorialState tutorial, IShownScreenEvents screens, IPopupOpener popups,
        IGiftRewards rewards, TimeProvider clock)
    {
        this.saveStore = saveStore;
        this.tutorial = tutorial;
        this.screens = screens;
        this.popups = popups;
        this.rewards = rewards;
        this.clock = clock;
    }

    public string SaveId => "daily_gift_manager";

    private DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);

    private bool DebugShowPopup => debugShowPopup && developmentBuild;

    public JsonObject Save() => new() { ["timestamp"] = lastGiftTimestamp };

    /// <summary>Reads the saved stamp; false when there is no record.</summary>
    public bool LoadSave()
    {
        if (saveStore.LoadSave(this) is not JsonObject saved) return false;
        try
        {
            lastGiftTimestamp = JsonFields.String(saved, "timestamp");
        }
        catch (ContentFormatException error)
        {
            World.Log.Warning("[DailyGiftManager] The saved gift day cannot be read (" + error.Message + "); today's gift is due");
        }
        return true;
    }

    /// <summary>
    /// True when the last gift was on an earlier UTC day. A stamp in the future (the clock was set back) keeps the gift
    /// away until that day is over, so setting the clock back and forth never gives two gifts for one day.
    /// </summary>
    public bool CheckTimestamp() => StampedDay() is not { } day || Today > day;

    /// <summary>The time until the next gift is due: 24 hours after 00:00 UTC of the stamped day, less the time since.</summary>
    public TimeSpan GetTimeLeft()
    {
        if (StampedDay() is not { } day) return TimeSpan.Zero;
        var due = new DateTimeOffset(day.AddDays(1).ToDateTime(TimeOnly.MinValue), TimeSpan.Zero);
        return due - clock.GetUtcNow();
    }

    /// <summary>
    /// Picks the gift (one of <see cref="giftInfos"/> at random when none is given) and grants it, stamping today,
    /// after <see cref="grantDelay"/> seconds; null when there is nothing to give.
    /// </summary>
    public GiftInfo? PickGift(GiftInfo? giftInfo = null)
    {
        if (giftInfo is null)
        {
            if (giftInfos.Count == 0)
            {
                World.Log.Warning("[DailyGiftManager] There are no gifts to pick from");
                return null;
            }
            giftInfo = giftInfos[World.Random.Next(giftInfos.Count)];
        }
        var picked = giftInfo;
        // The day is stamped with the reward, not before it: a game closed while the box opens offers the gift again
        // instead of keeping it.
        RezTween.DelayedCall(grantDelay, () =>
        {
            GrantReward(picked);
            SetTimestamp();
        });
        return picked;
    }

    /// <summary>Gives the gift now.</summary>
    public void GrantReward(GiftInfo giftInfo)
    {
        switch (giftInfo.giftId)
        {
            case GiftInfo.Coin: rewards.GiveCoinsAnimated(giftInfo.giftAmount); break;
            case GiftInfo.Key: rewards.GiveKeysAnimated(giftInfo.giftAmount); break;
            case GiftInfo.Letter: rewards.GiveWordHints(giftInfo.giftAmount); break;
            default: World.Log.Warning("Unhandled gift id: " + giftInfo.giftId); break;
        }
    }

    /// <summary>Stamps today; a stamp already later than today (the clock was set back) stays.</summary>
    public void SetTimestamp()
    {
        if (StampedDay() is { } day && day > Today) return;
        lastGiftTimestamp = GiftStamp.Write(Today);
    }

    /// <summary>Listens for the home screen until the tutorial is finished, then opens the popup.</summary>
    public void OnChangeScreen(string screenId)
    {
        if (screenId != ScreenIds.Home || !tutorial.IsShown) return;
        StopListening();
        OpenPopup();
    }

    protected override void Awake()
    {
        base.Awake();
        saveStore.Register(this);
        if (!LoadSave()) SetTimestamp();
    }

    protected override void Start()
    {
        World.Log.Info("Debug show popup " + (DebugShowPopup ? "True" : "False"));
        if (!CheckTimestamp() && !DebugShowPopup) return;
        if (!tutorial.IsShown)
        {
            listening = true;
            screens.OnShowingScreen += OnChangeScreen;
        }
        else
        {
            OpenPopup();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    private void StopListening()
    {
        if (!listening) return;
        listening = false;
        screens.OnShowingScreen -= OnChangeScreen;
    }

    private void OpenPopup()
    {
        if (opened) return;
        opened = true;
        popups.Show(PopupIds.DailyGift);
    }

    private DateOnly? StampedDay()
    {
        var day = GiftStamp.Read(lastGiftTimestamp, Today);
        if (day is null && lastGiftTimestamp.Length > 0)
            World.Log.Warning("[DailyGiftManager] The gift day \"" + lastGiftTimestamp + "\" is not a date; the gift counts as due");
        return day;
    }
}
