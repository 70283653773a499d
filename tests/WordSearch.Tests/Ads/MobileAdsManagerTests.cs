/*
 * Checks when MobileAdsManager starts, how the consent setting and the location answer hold that
 * start back, and how the banner strip changes state. Each test builds a Fixture and calls Start,
 * which adds the manager to a headless scene and steps one frame. Results are read from the
 * manager, its log lines, the scripted view and the addresses asked. The scripted web answer
 * arrives inside the request call, so that one frame is enough for the location check to finish.
 */
using System.Text.Json.Nodes;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ads.Framework;
using WordSearch.Tests.Flow;
using WordSearch.Tests.Rewards;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Ads;

public class MobileAdsManagerTests
{
    private sealed class Fixture
    {
        public HeadlessWorld Headless { get; } = new();
        public MemorySaveStore Save { get; } = new();
        public ScriptedStudyBreakView View { get; } = new();
        public FixedMetWords Words { get; } = new("CAT");
        public MobileAdsManager Manager { get; private set; } = null!;
        public int Initialized;

        public Fixture Start(MobileAdsSettings settings, ScriptedWebRequests? web = null, int? savedConsent = null)
        {
            // The saved status is written before the manager is built, so it is already in the
            // store whenever the manager reads it.
            if (savedConsent is { } consent) Save.Members["mobile_ads_manager"] = new JsonObject { ["consent_status"] = consent };
            Manager = new MobileAdsManager(settings, Save, web ?? new ScriptedWebRequests(null, "unused"), new RecordingPopups(),
                new StripBannerHandler(View, Words, TestClock.At("2026-12-25T09:00:00")));
            // Subscribed before the manager joins the scene; a start during the frame below would
            // otherwise go uncounted.
            Manager.OnInitialized += () => Initialized++;
            new SceneObject("ads", Headless.World.Root).AddComponent(Manager);
            Headless.Step();
            return this;
        }

        /// <summary>
        /// Callers pass the line without its prefix. The whole message must match, not just a part
        /// of it.
        /// </summary>
        public bool Logged(string line) => Headless.World.Log.Entries.Any(e => e.Message == "[MobileAdsManager] " + line);
    }

    private static readonly MobileAdsSettings InEeaOnly = new() { consentSetting = ConsentSetting.RequireOnlyInEEA };

    [Fact]
    public void TheShippedSettingsStartAtOnceAndNeverAskWhereThePlayerIs()
    {
        var web = new ScriptedWebRequests(null);
        var fixture = new Fixture().Start(new MobileAdsSettings(), web);

        Assert.True(fixture.Manager.IsInitialized);
        Assert.Equal(1, fixture.Initialized);
        Assert.Empty(web.Asked);
        Assert.True(fixture.Manager.AreBannerAdsEnabled);
    }

    /// <summary>
    /// Only a JSON false lets the ads start. A string in place of the boolean, text that is not
    /// JSON and a failed request all end as Unknown, which holds the ads back just as InEEA does.
    /// </summary>
    [Theory]
    [InlineData("{\"is_request_in_eea_or_unknown\":false}", null, UserLocation.NotInEEA, true)]
    [InlineData("{\"is_request_in_eea_or_unknown\":true}", null, UserLocation.InEEA, false)]
    [InlineData("{\"is_request_in_eea_or_unknown\":\"no\"}", null, UserLocation.Unknown, false)]
    [InlineData("not json", null, UserLocation.Unknown, false)]
    [InlineData(null, "offline", UserLocation.Unknown, false)]
    public void TheLocationCheckDecidesWhetherConsentIsNeeded(string? body, string? error, UserLocation location, bool starts)
    {
        var web = new ScriptedWebRequests(body, error);
        var fixture = new Fixture().Start(InEeaOnly, web);

        Assert.Equal(["https://adservice.example/getconfig/pubvendors"], web.Asked);
        Assert.Equal(location, fixture.Manager.UserLocation);
        Assert.Equal(starts, fixture.Manager.IsInitialized);
        if (!starts) Assert.True(fixture.Logged("Consent is required and has not been given, ads will not be initialized or requested"));
    }

    /// <summary>
    /// A stored status of 2 reads as NonPersonalized and settles the question, so no address is
    /// asked although the setting depends on location. Saving must give the same 2 back.
    /// </summary>
    [Fact]
    public void ASavedConsentSkipsTheCheckAndIsNamed()
    {
        var web = new ScriptedWebRequests(null);
        var fixture = new Fixture().Start(InEeaOnly, web, savedConsent: 2);
        Assert.Empty(web.Asked);
        Assert.True(fixture.Logged("Consent type is set to: NonPersonalized"));
        Assert.Equal(2, fixture.Manager.Save()["consent_status"]!.GetValue<int>());
    }

    [Fact]
    public void AnInvalidConsentIsRefusedAndAGivenOneStartsTheAds()
    {
        var fixture = new Fixture().Start(new MobileAdsSettings { consentSetting = ConsentSetting.RequireAll });
        Assert.False(fixture.Manager.IsInitialized);

        // The argument is not numbered like the saved status: NonPersonalized is saved as 2, but
        // this method takes 0 or 1. Passing 2 is therefore refused with an error and the consent
        // stays Unknown.
        fixture.Manager.SetConsentStatus(2);
        Assert.Equal(ConsentType.Unknown, fixture.Manager.ConsentStatus);
        Assert.Contains(fixture.Headless.World.Log.Entries, e => e.Level == LogLevel.Error
            && e.Message == "[MobileAdsManager] Invalid constent status: 2. Must be either 0 (non-personalized) or 1 (personalized)");

        // Zero is a real answer here, not a missing one, and it starts the ads within the call,
        // with no further frame.
        fixture.Manager.SetConsentStatus(0);
        Assert.True(fixture.Manager.IsInitialized);
    }

    /// <summary>
    /// The other settings keep their defaults, which start the ads in the first test, so the switch
    /// alone is what stops them here.
    /// </summary>
    [Fact]
    public void WithAdsOffNoBannerIsEnabled()
    {
        var fixture = new Fixture().Start(new MobileAdsSettings { adsEnabled = false });
        Assert.False(fixture.Manager.AreBannerAdsEnabled);
        Assert.False(fixture.Manager.IsInitialized);
    }

    [Fact]
    public void TheStripGoesThroughItsStatesAndItsSwitchHidesIt()
    {
        var fixture = new Fixture().Start(new MobileAdsSettings());
        var events = new List<string>();
        fixture.Manager.OnBannerAdShown += () => events.Add("shown");
        fixture.Manager.OnBannerAdHidden += () => events.Add("hidden");

        fixture.Manager.ShowBannerAd();
        Assert.Equal(AdState.Shown, fixture.Manager.BannerAdState);
        Assert.Equal("CAT", fixture.View.Strip!.English);
        // Switching the strip off hides the one on view and raises the hidden event. The show
        // request after it must change nothing: the state stays Loaded and no second "shown" is
        // added.
        fixture.Manager.SetStripSwitchedOn(false);
        fixture.Manager.ShowBannerAd();

        Assert.Equal(AdState.Loaded, fixture.Manager.BannerAdState);
        Assert.Null(fixture.View.Strip);
        Assert.Equal(["shown", "hidden"], events);
        Assert.False(fixture.Manager.ShowRewardAd(null, null));
    }
}
