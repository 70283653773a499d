/*
 * Settles waiting ad requests from what the adapters report. Attach subscribes the handlers, which
 * stop time-outs, move on to another adapter and run the callbacks stored by the request methods.
 * The events name no sender, so handlers work with the adapter at the current index. Interstitials
 * and rewarded videos keep separate indexes, timers and callbacks.
 */
namespace WordSearch.Game.Ads;

public sealed partial class AdsHelper
{
    private string InterstitialName => iInterstitalProvider < interstitialProviders.Count ? interstitialProviders[iInterstitalProvider].Name() : "";

    /// <summary>
    /// The index equals the count once the last adapter has failed, or when there are none; the
    /// name is then empty instead of an out-of-range error.
    /// </summary>
    private string RewardName => iRewardVideoProvider < rewardVideoProviders.Count ? rewardVideoProviders[iRewardVideoProvider].Name() : "";

    /// <summary>
    /// Call once per adapter, as a second call would make each report run its handlers twice. The
    /// banner lambdas read their callback fields when the event is raised, so they serve requests
    /// made after attaching.
    /// </summary>
    private void Attach(AdsProvider provider)
    {
        provider.OnInitialized += OnAdsProviderInitialized;
        provider.OnInterstitialRequest += () => AdsLog("Ads - OnInterstitialRequest");
        provider.OnInterstitialRequestFailed += OnInterstitialFailed;
        provider.OnInterstitialRequestSuccess += () => AdsLog("Ads - OnInterstitialRequestSuccess");
        provider.OnInterstitialShowSuccess += OnInterstitialShowSuccess;
        provider.OnInterstitialShowFailed += OnInterstitialShowFailed;
        provider.OnInterstitialClosed += OnInterstitialClosed;
        provider.OnInterstitialRewareded += () => AdsLog("Ads - OnInterstitialRewareded");
        provider.OnInterstitialClicked += () => AdsLog("Ads - OnInterstitialClicked");
        provider.OnRewardVideoOpened += OnRewardVideoOpened;
        provider.OnRewardVideoClosed += OnRewardVideoClosed;
        provider.OnRewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        provider.OnRewardedVideoAdStarted += () => AdsLog("Ads - OnRewardedVideoAdStarted");
        provider.OnRewardedVideoAdEnded += OnRewardedVideoAdEnded;
        provider.OnRewardedVideoAdRewarded += OnRewardVideoWatched;
        provider.OnRewardedVideoAdShowFailed += OnRewardedVideoAdShowFailed;
        provider.OnRewardedVideoAdClicked += () => AdsLog("Ads - OnRewardVideoClicked");
        provider.OnBannerWatched += () => onBannerWatched?.Invoke();
        provider.OnBannerAdClicked += () => AdsLog("Ads - OnBannerAdClicked");
        provider.OnBannerAdLoadFailed += () => onBannerFailed?.Invoke();
    }

    private void OnInterstitialFailed()
    {
        AdsLog("Ads - Cannot open interstitial from " + InterstitialName);
        if (interstitialProviders.Count > 0)
        {
            AdsLog("Ads - Try to open interstitial from " + InterstitialName);
            interstitialProviders[iInterstitalProvider].ShowInterstitial();
        }
        onIntertitialFailed?.Invoke();
    }

    private void OnInterstitialShowSuccess()
    {
        AdsLog("Ads - OnInterstitialShowSuccess");
        // Without this the running timer would ask for another interstitial while this one is
        // showing.
        interstitialTimeout?.Cancel();
        OnInterstitialAdShowing?.Invoke();
    }

    private void OnInterstitialShowFailed()
    {
        AdsLog("Ads - OnInterstitialShowFailed");
        interstitialTimeout?.Cancel();
    }

    private void OnInterstitialClosed()
    {
        AdsLog("Ads - OnInterstitialClosed");
        interstitialTimeout?.Cancel();
        OnInterstitialAdShown?.Invoke();
        onIntertitialWatched?.Invoke();
    }

    private void OnRewardVideoOpened()
    {
        AdsLog("Ads - OnRewardVideoOpened");
        openingRewardVideo = true;
        rewardTimeout?.Cancel();
    }

    private void OnRewardVideoClosed()
    {
        AdsLog("Ads - OnRewardVideoClosed");
        rewardTimeout?.Cancel();
        // After a reward the flag is already down and this runs no callback; a close before the
        // reward runs the failure callback.
        EndRewardedWithoutReward();
    }

    private void OnRewardedVideoAdEnded()
    {
        AdsLog("Ads - OnRewardedVideoAdEnded");
        rewardTimeout?.Cancel();
    }

    // A reward is granted at most once per request: a second report, or one after the close, finds nothing to grant.
    private void OnRewardVideoWatched()
    {
        AdsLog("Ads - on reward video watched " + RewardName);
        rewardTimeout?.Cancel();
        if (!openingRewardVideo) return;
        openingRewardVideo = false;
        // The fields are emptied before the call, so the callback can start a new request without
        // its callbacks being wiped here.
        var watched = onRewardVideoWatched;
        onRewardVideoWatched = null;
        onRewardVideoFailed = null;
        watched?.Invoke();
    }

    private void OnRewardedVideoAdShowFailed()
    {
        AdsLog("Ads - Cannot open rewarded video from " + RewardName);
        // Tries the adapters in list order. With two, the first failure moves the index from 0 to
        // 1 and asks the second; the next makes it 2, which ends the request as failed. The
        // time-out is not restarted between attempts.
        iRewardVideoProvider++;
        if (iRewardVideoProvider < rewardVideoProviders.Count)
        {
            AdsLog("Ads - Try to open rewarded video from " + RewardName);
            rewardVideoProviders[iRewardVideoProvider].ShowRewardVideo();
            return;
        }
        EndRewardedWithoutReward();
    }

    private void OnRewardedVideoAvailabilityChanged()
    {
        AdsLog("Ads - OnRewardedVideoAvailabilityChanged");
        IsRewardedVideoLoaded = true;
        onRewardedVideoAvailable?.Invoke();
    }
}
