namespace WordSearch.Game.Ads;

/// <summary>The ad orchestration as the game flow and its buttons use it.</summary>
public interface IAdsHelper
{
    /// <summary>True when a rewarded video can be shown now.</summary>
    bool RewardVideoAvailable { get; }

    /// <summary>True once a rewarded video has been reported available; it never goes back to false.</summary>
    bool IsRewardedVideoLoaded { get; }

    /// <summary>Asks for an interstitial; the caller does not wait for it.</summary>
    void ShowInterstitial(Action? onSuccess, Action? onFailure);

    /// <summary>Shows a rewarded video; onWatched runs once when it was watched to the reward.</summary>
    void ShowRewardVideo(Action onWatched, Action onFailed);

    /// <summary>Shows the banner at the bottom of the screen.</summary>
    void ShowBannerAds();
}
