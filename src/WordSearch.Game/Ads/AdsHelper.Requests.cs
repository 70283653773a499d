namespace WordSearch.Game.Ads;

public sealed partial class AdsHelper
{
    /// <summary>An interstitial for the game's flow between levels, unless the player switched study cards off.</summary>
    public void ShowInterstitial(Action? onSuccess, Action? onFailure)
    {
        if (!AreInterstitialsEnabled) return;
        ShowInterstitial(onSuccess, onFailure, ClickShowAdsType.IntertitialAds);
    }

    /// <summary>Asks for an interstitial, asking again every 3 s up to <see cref="NumberRetryIntertitial"/> times.</summary>
    public void ShowInterstitial(Action? successCallback, Action? failCallback, ClickShowAdsType type)
    {
        AdsLog("Ads - Trigger interstitial");
        clickShowAdsType = type;
        onIntertitialFailed = failCallback;
        onIntertitialWatched = successCallback;
        indexIntertitialAdsRetry = 0;
        RestartInterstitialTimeout();
        if (interstitialProviders.Count == 0)
        {
            AdsLog("Ads - There is no interstitial provider");
            return;
        }
        iInterstitalProvider = 0;
        interstitialProviders[0].ShowInterstitial();
    }

    public void ShowRewardVideo(Action onWatched, Action onFailed) => ShowRewardVideo(RewardType.Ruby, onWatched, onFailed);

    /// <summary>Asks for a rewarded video; onWatched runs at most once, when it was watched to the reward.</summary>
    public void ShowRewardVideo(RewardType type, Action? onWatched, Action? onFailed)
    {
        clickShowAdsType = ClickShowAdsType.RewardVideoAds;
        World.Log.Info("Show reward video. Is opening reward video? " + Flag(openingRewardVideo));
        if (openingRewardVideo) return;
        onRewardVideoFailed = onFailed;
        onRewardVideoWatched = onWatched;
        typeReward = type;
        if (rewardVideoProviders.Count == 0)
        {
            AdsLog("Ads - There is no rewarded video provider");
            return;
        }
        openingRewardVideo = true;
        iRewardVideoProvider = 0;
        // The time-out starts before the adapter is asked: a network that opens at once cancels it in its report.
        indexTimeout++;
        rewardTimeout?.Cancel();
        rewardTimeout = RewardTimeout(indexTimeout);
        rewardTimeout.Start();
        rewardVideoProviders[0].ShowRewardVideo();
    }

    public void ShowBannerAds() => ShowBannerAds(RewardType.Ruby, AdsBannerPosition.BOTTOM, null, null);

    /// <summary>Shows the banner at the position through the first rewarded-video adapter; the type is not used.</summary>
    public void ShowBannerAds(RewardType type, AdsBannerPosition position, Action? onWatched, Action? onFailed) =>
        ShowBanner(onWatched, onFailed, (provider, size) => provider.ShowbannerAds(size, position));

    public void ShowBannerAdsPlacement(RewardType type, AdsBannerPosition position, string placement, Action? onWatched, Action? onFailed) =>
        ShowBanner(onWatched, onFailed, (provider, size) => provider.ShowBannerAdsPlacement(size, position, placement));

    /// <summary>Hides the banner; the status is announced in every case.</summary>
    public void HideBannerAds()
    {
        if (rewardVideoProviders.Count > 0) rewardVideoProviders[0].HideBannerAds();
        OnBannerAdStatusChanged?.Invoke(false);
    }

    public void DestroyBannerAds()
    {
    }

    public void SkipNextInterstitialTrigger()
    {
    }

    private void ShowBanner(Action? onWatched, Action? onFailed, Action<AdsProvider, AdsBannerSize> show)
    {
        onBannerFailed = onFailed;
        onBannerWatched = onWatched;
        if (!AreBannerAdsEnabled || rewardVideoProviders.Count == 0) return;
        show(rewardVideoProviders[0], new AdsBannerSize(BANNER_WIDTH, BANNER_HEIGHT));
        OnBannerAdStatusChanged?.Invoke(true);
    }

    private void RestartInterstitialTimeout()
    {
        interstitialTimeout?.Cancel();
        interstitialTimeout = InterstitialTimeout();
        interstitialTimeout.Start();
    }

    private AdTimer InterstitialTimeout() => new(this, TimeOutSeconds, TimeOutIntertitial);

    private void TimeOutIntertitial()
    {
        indexIntertitialAdsRetry++;
        if (interstitialProviders.Count > 0) interstitialProviders[0].ShowInterstitial();
        if (indexIntertitialAdsRetry <= NumberRetryIntertitial)
        {
            RestartInterstitialTimeout();
            return;
        }
        indexIntertitialAdsRetry = 0;
        interstitialTimeout?.Cancel();
        onIntertitialFailed?.Invoke();
    }

    // The sequence number makes a late time-out harmless: it acts only when no newer request came after it.
    private AdTimer RewardTimeout(int countIndex) => new(this, TimeOutSeconds, () =>
    {
        if (indexTimeout != countIndex) return;
        AdsLog("Ads - Loading rewarded video time out " + Flag(openingRewardVideo) + " isOpen " + Flag(openingRewardVideo)
            + " callback " + (onRewardVideoFailed is null ? "" : "failure callback set"));
        EndRewardedWithoutReward();
    });

    // A request that ends without its reward tells its caller once, so a waiting button or gift can say so.
    private void EndRewardedWithoutReward()
    {
        var wasOpening = openingRewardVideo;
        openingRewardVideo = false;
        var failed = onRewardVideoFailed;
        onRewardVideoFailed = null;
        onRewardVideoWatched = null;
        if (wasOpening) failed?.Invoke();
    }
}
