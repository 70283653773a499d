/*
 * Tests AdsHelper against a scripted provider in a headless world. A test usually builds a
 * Fixture, asks for an ad, raises the provider's events by hand and steps the world's time, then
 * compares how often the success and failure callbacks ran. The waits are chosen just before or
 * well past the helper's time limits, so changing a limit there means changing the steps here. The
 * two theories at the end check static name lookups and need no fixture.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Ads;

public class AdsHelperTests
{
    /// <summary>
    /// Watched and Failed are counters, not flags, so a callback that runs twice shows up as 2.
    /// </summary>
    private sealed class Fixture
    {
        public HeadlessWorld Headless { get; } = new();
        public ScriptedProvider Provider { get; }
        public AdsHelper Ads { get; }
        public int Watched;
        public int Failed;
        public List<bool> BannerStatus { get; } = [];

        /// <summary>
        /// With start false the helper is never added to the scene, which lets a test call it
        /// before it has started.
        /// </summary>
        public Fixture(bool start = true)
        {
            var node = new SceneObject("ads", Headless.World.Root);
            Provider = node.AddComponent(new ScriptedProvider());
            // Only "Scripted" gets an entry in availableProviders; "Missing" is listed without one
            // to exercise the log message about unused adapters.
            Ads = new AdsHelper { adsProviders = ["Scripted", "Missing"] };
            Ads.availableProviders["Scripted"] = Provider;
            Ads.OnBannerAdStatusChanged += BannerStatus.Add;
            if (!start) return;
            node.AddComponent(Ads);
            // The helper gets its first frames here, so tests begin with the provider lists
            // already built.
            Headless.Step(2);
        }

        public void Reward() => Ads.ShowRewardVideo(RewardType.Ruby, () => Watched++, () => Failed++);
    }

    [Fact]
    public void StartingBuildsTheListsAndNamesAnAdapterThatWillNotBeUsed()
    {
        var fixture = new Fixture();
        Assert.Equal(1, fixture.Ads.InitializedAdsProviders);
        Assert.Equal(1, fixture.Ads.RewardVideoProviderCount);
        Assert.True(fixture.Headless.World.Log.Contains(LogLevel.Info, "Ads - Ads provider Missing won't be used"));

        // A repeated Initialize must not count the same provider again.
        fixture.Ads.Initialize();
        Assert.Equal(1, fixture.Ads.InitializedAdsProviders);
    }

    /// <summary>
    /// One request goes out at once and three more by 11.9 s; the fifth and the single failure fall
    /// between 11.9 and 12.1 s. The last ten seconds show that no sixth request or second failure
    /// follows.
    /// </summary>
    [Fact]
    public void AnInterstitialThatNeverOpensIsAskedFiveTimesAndFailsOnceAfterTwelveSeconds()
    {
        var fixture = new Fixture();
        fixture.Ads.ShowInterstitial(null, () => fixture.Failed++, ClickShowAdsType.IntertitialAds);
        Assert.Equal(1, fixture.Provider.InterstitialRequests);

        fixture.Headless.StepSeconds(11.9f);
        Assert.Equal(4, fixture.Provider.InterstitialRequests);
        Assert.Equal(0, fixture.Failed);
        fixture.Headless.StepSeconds(0.2f);
        Assert.Equal(5, fixture.Provider.InterstitialRequests);
        Assert.Equal(1, fixture.Failed);
        fixture.Headless.StepSeconds(10f);
        Assert.Equal(5, fixture.Provider.InterstitialRequests);
    }

    /// <summary>
    /// A failure report runs the failure callback but does not finish the request: the helper asks
    /// again, and closing that second interstitial runs the success callback. Both counters
    /// therefore end at 1. The 15 s wait outlasts the twelve seconds of retries, so a retry still
    /// running would raise the request count above 2.
    /// </summary>
    [Fact]
    public void AClosedInterstitialEndsItsRetriesAndCallsItsSuccess()
    {
        var fixture = new Fixture();
        fixture.Ads.ShowInterstitial(() => fixture.Watched++, () => fixture.Failed++, ClickShowAdsType.IntertitialAds);
        fixture.Provider.InterstitialFailed();
        Assert.Equal(1, fixture.Failed);
        Assert.True(fixture.Headless.World.Log.Contains(LogLevel.Info, "Ads - Try to open interstitial from Scripted"));
        fixture.Provider.InterstitialClosed();
        fixture.Headless.StepSeconds(15f);
        Assert.Equal((1, 1), (fixture.Watched, fixture.Failed));
        Assert.Equal(2, fixture.Provider.InterstitialRequests);
    }

    /// <summary>
    /// The second call reaches neither the provider nor its own callbacks while the first is
    /// loading. The repeated reward and the close after it must change nothing either, hence 1
    /// watched and 0 failed.
    /// </summary>
    [Fact]
    public void ARewardIsGrantedOnceAndASecondRequestWaitsForTheFirst()
    {
        var fixture = new Fixture();
        fixture.Reward();
        fixture.Reward();
        Assert.Equal(1, fixture.Provider.RewardRequests);
        Assert.True(fixture.Ads.LoadingRewardVideo);

        fixture.Provider.Opened();
        fixture.Provider.Ended();
        fixture.Provider.Rewarded();
        fixture.Provider.Rewarded();
        fixture.Provider.Closed();

        Assert.Equal((1, 0), (fixture.Watched, fixture.Failed));
        Assert.False(fixture.Ads.LoadingRewardVideo);
    }

    /// <summary>
    /// Closing before the reward settles the request as failed, so a reward reported afterwards is
    /// ignored.
    /// </summary>
    [Fact]
    public void AReviewClosedEarlyGrantsNothingAndTellsTheCallerOnce()
    {
        var fixture = new Fixture();
        fixture.Reward();
        fixture.Provider.Opened();
        fixture.Provider.Closed();
        fixture.Provider.Rewarded();
        Assert.Equal((0, 1), (fixture.Watched, fixture.Failed));
    }

    [Fact]
    public void AVideoThatNeverOpensTimesOutAfterThreeSecondsAndALateTimeOutOfAnOlderRequestDoesNothing()
    {
        var fixture = new Fixture();
        fixture.Reward();
        // Just past the three-second limit, with no opening reported.
        fixture.Headless.StepSeconds(3.1f);
        Assert.False(fixture.Ads.LoadingRewardVideo);
        Assert.Equal(1, fixture.Failed);

        // The second request opens and ends at 2.9 s, watched; the first request's time-out is long gone.
        fixture.Reward();
        // This request opens after 1 s and is rewarded 5 s later. It is still loading at 6 s,
        // twice the limit, because the time-out applies only to a video that has not opened.
        fixture.Headless.StepSeconds(1f);
        fixture.Provider.Opened();
        fixture.Headless.StepSeconds(5f);
        Assert.True(fixture.Ads.LoadingRewardVideo);
        fixture.Provider.Rewarded();
        Assert.Equal((1, 1), (fixture.Watched, fixture.Failed));
    }

    /// <summary>
    /// Here the opening comes during the request itself, before the test steps any time. The helper
    /// must still take notice of it, or the ten seconds would end in a time-out.
    /// </summary>
    [Fact]
    public void AVideoOpenedWithinTheRequestIsNotTimedOut()
    {
        var fixture = new Fixture();
        fixture.Provider.OpensAtOnce = true;
        fixture.Reward();
        fixture.Headless.StepSeconds(10f);
        Assert.True(fixture.Ads.LoadingRewardVideo);
        fixture.Provider.Rewarded();
        Assert.Equal((1, 0), (fixture.Watched, fixture.Failed));
    }

    /// <summary>
    /// Both requests are rewarded before any time passes, without an opening report. The 4 s step
    /// then runs past both limits, and neither may add a failure or log a time-out.
    /// </summary>
    [Fact]
    public void ATimeOutAfterTheVideoHasEndedDoesNothing()
    {
        var fixture = new Fixture();
        fixture.Reward();
        fixture.Provider.Rewarded();
        fixture.Reward();
        fixture.Provider.Rewarded();
        fixture.Headless.StepSeconds(4f);
        Assert.Equal((2, 0), (fixture.Watched, fixture.Failed));
        Assert.DoesNotContain(fixture.Headless.World.Log.Entries, e => e.Message.StartsWith("Ads - Loading rewarded video time out"));
    }

    /// <summary>
    /// IsRewardedVideoLoaded latches on the first report, while RewardVideoAvailable follows the
    /// provider's current state. The event is raised for each report, also the one that withdraws
    /// the video, so the count is 2.
    /// </summary>
    [Fact]
    public void TheVideoCountsAsLoadedFromTheFirstReportOnAndNeverGoesBack()
    {
        var fixture = new Fixture();
        Assert.False(fixture.Ads.IsRewardedVideoLoaded);
        var reports = 0;
        fixture.Ads.onRewardedVideoAvailable += () => reports++;
        fixture.Provider.AvailabilityChanged();
        fixture.Provider.Available = false;
        fixture.Provider.AvailabilityChanged();

        Assert.True(fixture.Ads.IsRewardedVideoLoaded);
        Assert.False(fixture.Ads.RewardVideoAvailable);
        Assert.Equal(2, reports);
    }

    [Fact]
    public void EveryShowAndHideOfTheBannerIsAnnounced()
    {
        // Hiding is announced even by a helper that has not started.
        var early = new Fixture(start: false);
        early.Ads.HideBannerAds();
        Assert.Equal([false], early.BannerStatus);

        var fixture = new Fixture();
        fixture.Ads.ShowBannerAds(RewardType.Ruby, AdsBannerPosition.BOTTOM, null, null);
        fixture.Ads.HideBannerAds();
        // The overload without arguments must give the same size and position as the explicit call
        // above.
        fixture.Ads.ShowBannerAds();
        Assert.Equal([true, false, true], fixture.BannerStatus);
        Assert.Equal(["show 320x50 BOTTOM", "hide", "show 320x50 BOTTOM"], fixture.Provider.Banner);
    }

    /// <summary>
    /// A value without a name gives an empty string instead of throwing, as 7 shows.
    /// </summary>
    [Theory]
    [InlineData(0, "Ruby")]
    [InlineData(3, "MultiplyRewards")]
    [InlineData(7, "")]
    public void RewardTypesHaveTheirNames(int type, string name) => Assert.Equal(name, AdsHelper.ConvertTypeReward((RewardType)type));

    /// <summary>
    /// The expected text keeps the spelling used in the enum's member names; -1 covers a value
    /// below the range.
    /// </summary>
    [Theory]
    [InlineData(0, "Intertitial")]
    [InlineData(2, "NoRewardCallIntertitial")]
    [InlineData(-1, "")]
    public void ClickTypesHaveTheirNames(int type, string name) => Assert.Equal(name, AdsHelper.ConvertTypeClick((ClickShowAdsType)type));
}
