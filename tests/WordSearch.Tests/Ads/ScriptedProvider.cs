/*
 * An ads provider whose show requests only leave a count or a line, while the video and
 * interstitial events are raised by separate methods. A request therefore stays open until the
 * test raises the events, in whatever order it wants to check. The ready checks are fixed at true;
 * Available is the one answer a test can change.
 */
using System.Collections;
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Ads;

/// <summary>A network that starts at once, counts what it is asked and raises what the test says.</summary>
public sealed class ScriptedProvider : AdsProvider
{
    public int InterstitialRequests { get; private set; }
    public int RewardRequests { get; private set; }
    public List<string> Banner { get; } = [];
    public bool Available { get; set; } = true;

    public override string Name() => "Scripted";

    public override IEnumerator Initialize(string appKey)
    {
        // Runs when the coroutine is first advanced, not when Initialize is called. The key plays
        // no part.
        OnEnabled();
        yield break;
    }

    public override void ShowInterstitial() => InterstitialRequests++;
    /// <summary>Opens the video within the request, as the house network does.</summary>
    public bool OpensAtOnce { get; set; }

    public override void ShowRewardVideo()
    {
        RewardRequests++;
        // The caller hears the event before its own request returns. The count goes up first, so a
        // handler already finds this request counted.
        if (OpensAtOnce) Opened();
    }
    public override void ShowbannerAds(AdsBannerSize size, AdsBannerPosition position) => Banner.Add($"show {size.Width}x{size.Height} {position}");
    public override void HideBannerAds() => Banner.Add("hide");
    public override bool IsInterstitialReady() => true;
    public override bool IsRewardVideoReady() => true;
    public override bool IsBannerReady() => true;
    public override bool IsRewardVideoAvailable() => Available;

    public void Opened() => RaiseRewardVideoOpened();
    public void Rewarded() => RaiseRewardedVideoAdRewarded();
    public void Closed() => RaiseRewardVideoClosed();
    public void Ended() => RaiseRewardedVideoAdEnded();
    public void AvailabilityChanged() => RaiseRewardedVideoAvailabilityChanged();
    public void InterstitialFailed() => RaiseInterstitialRequestFailed();
    public void InterstitialClosed() => RaiseInterstitialClosed();
}
