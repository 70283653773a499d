using WordSearch.Engine.Scene;
using WordSearch.Game.Ads;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The free-coins button: shown while a rewarded video is available (looked at every 0.3 s); a watched video
/// gives its coins, flown into the counter, and opens "reward_ad_granted".
/// </summary>
public sealed class RewardAdButton(GameManager manager, IAdsHelper ads, IPopupOpener popups, IRewardAdButtonView view) : Component
{
    /// <summary>Seconds between two looks at the ad's availability.</summary>
    public const float CheckInterval = 0.3f;

    /// <summary>Coins for one watched video.</summary>
    public int coinsToReward;

    private float time;

    /// <summary>Asks for a rewarded video; its coins come only when it was watched.</summary>
    public void Press() => ads.ShowRewardVideo(OnWatched, OnFailed);

    protected override void OnEnable()
    {
        time = 0f;
        view.SetShown(ads.RewardVideoAvailable);
    }

    protected override void Update()
    {
        time += World.Time.DeltaTime;
        if (time <= CheckInterval) return;
        view.SetShown(ads.RewardVideoAvailable);
        time = 0f;
    }

    private void OnWatched()
    {
        manager.GiveCoinsAnimated(coinsToReward);
        popups.Show(PopupIds.RewardAdGranted);
    }

    private void OnFailed() => World.Log.Info("[RewardAdButton] The rewarded video was not watched to the end; no coins");
}
