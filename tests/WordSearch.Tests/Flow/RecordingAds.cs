/*
 * Counts banner and interstitial requests, and ends a rewarded video inside the call itself with
 * the outcome the test chose beforehand.
 */
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Flow;

public sealed class RecordingAds : IAdsHelper
{
    public int Interstitials { get; private set; }

    public int Banners { get; private set; }

    public bool RewardVideoAvailable { get; set; }

    public bool IsRewardedVideoLoaded { get; set; }

    /// <summary>What a requested video does: watched to the reward or not.</summary>
    public bool WatchesVideo { get; set; } = true;

    /// <summary>
    /// Neither callback is invoked, so code that continues in one of them does not get there.
    /// </summary>
    public void ShowInterstitial(Action? onSuccess, Action? onFailure) => Interstitials++;

    public void ShowRewardVideo(Action onWatched, Action onFailed)
    {
        if (WatchesVideo) onWatched();
        else onFailed();
    }

    public void ShowBannerAds() => Banners++;
}
