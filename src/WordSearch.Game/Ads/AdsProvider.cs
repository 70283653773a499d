/*
 * Defines what an ad network must offer before AdsHelper can drive it. AdsHelper keeps the
 * adapters by name, runs Initialize as a task on each one in use, and asks the two readiness
 * methods when it builds its interstitial and rewarded lists. Show and hide calls return no
 * result, so the outcome comes back through the events, which a subclass raises with the protected
 * Raise methods. An adapter has to end its start with OnEnabled, because that is what raises
 * OnInitialized.
 */
using System.Collections;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Ads;

/// <summary>
/// One ad network as the orchestration drives it: requests in, parameterless notifications out. Raising a
/// notification nobody listens to is harmless.
/// </summary>
public abstract class AdsProvider : Component
{
    /// <summary>
    /// Raised through OnEnabled. AdsHelper builds its lists only when the count of started adapters
    /// reaches the number in use: with two in use, one start alone leaves both lists empty.
    /// </summary>
    public event Action? OnInitialized;
    public event Action? OnInterstitialRequest;
    public event Action? OnInterstitialRequestFailed;
    public event Action? OnInterstitialRequestSuccess;
    public event Action? OnInterstitialShowSuccess;
    public event Action? OnInterstitialShowFailed;
    public event Action? OnInterstitialClosed;
    public event Action? OnInterstitialRewareded;
    public event Action? OnInterstitialClicked;
    public event Action? OnRewardVideoOpened;
    public event Action? OnRewardVideoClosed;
    /// <summary>
    /// Carries no value, so a listener that needs the present state has to ask
    /// IsRewardVideoAvailable.
    /// </summary>
    public event Action? OnRewardedVideoAvailabilityChanged;
    public event Action? OnRewardedVideoAdStarted;
    public event Action? OnRewardedVideoAdEnded;
    public event Action? OnRewardedVideoAdRewarded;
    public event Action? OnRewardedVideoAdShowFailed;
    public event Action? OnRewardedVideoAdShowNotReady;
    public event Action? OnRewardedVideoAdClicked;
    public event Action? OnBannerOpen;
    public event Action? OnBannerWatched;
    public event Action? OnBannerAdLoaded;
    public event Action? OnBannerAdClicked;
    public event Action? OnBannerAdLoadFailed;
    public event Action? OnBannerAdLeftApplication;
    public event Action? OnBannerAdScreenDismissed;
    public event Action? OnBannerAdScreenPresented;

    /// <summary>The adapter's name in log lines and in the orchestration's list.</summary>
    public abstract string Name();

    /// <summary>Starts the network with the app key; ends by raising <see cref="OnInitialized"/>.</summary>
    public abstract IEnumerator Initialize(string appKey);

    /// <summary>
    /// Does nothing unless overridden; AdsHelper passes the application's pause and resume to each
    /// adapter in use.
    /// </summary>
    public virtual void OnApplicationPaused(bool isPaused)
    {
    }

    public abstract void ShowInterstitial();

    public abstract void ShowRewardVideo();

    public abstract void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position);

    /// <summary>
    /// Drops the placement name by default; a network that tells placements apart has to override
    /// this.
    /// </summary>
    public virtual void ShowBannerAdsPlacement(AdsBannerSize size, AdsBannerPosition position, string placementName) =>
        ShowbannerAds(size, position);

    public abstract void HideBannerAds();

    /// <summary>
    /// Only hides the banner by default, so an adapter that holds banner resources must override it
    /// to release them.
    /// </summary>
    public virtual void DestroyBannerAds() => HideBannerAds();

    /// <summary>
    /// Decides membership of the interstitial list: an adapter that answers false when AdsHelper
    /// builds the lists is left out.
    /// </summary>
    public abstract bool IsInterstitialReady();

    /// <summary>
    /// Decides membership of the rewarded list only; whether a video can be shown at this moment is
    /// the question of IsRewardVideoAvailable.
    /// </summary>
    public abstract bool IsRewardVideoReady();

    public abstract bool IsBannerReady();

    public abstract bool IsRewardVideoAvailable();

    /// <summary>Called by the adapter itself at the end of its start.</summary>
    protected virtual void OnEnabled() => OnInitialized?.Invoke();

    /// <summary>
    /// The Raise methods exist because C# lets only the declaring class invoke an event; a subclass
    /// cannot do it directly.
    /// </summary>
    protected void RaiseInterstitialRequest() => OnInterstitialRequest?.Invoke();
    protected void RaiseInterstitialRequestFailed() => OnInterstitialRequestFailed?.Invoke();
    protected void RaiseInterstitialRequestSuccess() => OnInterstitialRequestSuccess?.Invoke();
    protected void RaiseInterstitialShowSuccess() => OnInterstitialShowSuccess?.Invoke();
    protected void RaiseInterstitialShowFailed() => OnInterstitialShowFailed?.Invoke();
    protected void RaiseInterstitialClosed() => OnInterstitialClosed?.Invoke();
    protected void RaiseRewardVideoOpened() => OnRewardVideoOpened?.Invoke();
    protected void RaiseRewardVideoClosed() => OnRewardVideoClosed?.Invoke();
    protected void RaiseRewardedVideoAvailabilityChanged() => OnRewardedVideoAvailabilityChanged?.Invoke();
    protected void RaiseRewardedVideoAdStarted() => OnRewardedVideoAdStarted?.Invoke();
    protected void RaiseRewardedVideoAdEnded() => OnRewardedVideoAdEnded?.Invoke();
    protected void RaiseRewardedVideoAdRewarded() => OnRewardedVideoAdRewarded?.Invoke();
    protected void RaiseRewardedVideoAdShowFailed() => OnRewardedVideoAdShowFailed?.Invoke();
    protected void RaiseRewardedVideoAdShowNotReady() => OnRewardedVideoAdShowNotReady?.Invoke();
    protected void RaiseBannerAdLoaded() => OnBannerAdLoaded?.Invoke();
    protected void RaiseBannerAdLoadFailed() => OnBannerAdLoadFailed?.Invoke();
    protected void RaiseBannerAdClicked() => OnBannerAdClicked?.Invoke();
    protected void RaiseBannerWatched() => OnBannerWatched?.Invoke();
    protected void RaiseBannerAdScreenPresented() => OnBannerAdScreenPresented?.Invoke();
    protected void RaiseBannerAdScreenDismissed() => OnBannerAdScreenDismissed?.Invoke();
    protected void RaiseInterstitialRewareded() => OnInterstitialRewareded?.Invoke();
    protected void RaiseInterstitialClicked() => OnInterstitialClicked?.Invoke();
    protected void RaiseRewardedVideoAdClicked() => OnRewardedVideoAdClicked?.Invoke();
    protected void RaiseBannerOpen() => OnBannerOpen?.Invoke();
    protected void RaiseBannerAdLeftApplication() => OnBannerAdLeftApplication?.Invoke();
}
