using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Ads;

/// <summary>
/// The one way the game asks for ads: interstitials, rewarded videos and the banner, through a list of network adapters
/// by priority, with time-outs and retries. Callers hand in plain callbacks; the orchestration decides when they run.
/// </summary>
public sealed partial class AdsHelper : SingletonComponent<AdsHelper>, IAdsHelper, IInterstitialEvents, IBannerStatusEvents, IBannerAds
{
    public const int BANNER_WIDTH = 320;
    public const int BANNER_HEIGHT = 50;
    public const int NumberRetryIntertitial = 3;

    /// <summary>Seconds of the interstitial and the rewarded-video time-outs.</summary>
    public const float TimeOutSeconds = 3f;

    /// <summary>The app keys of the network; kept as settings and never written to the log.</summary>
    public string ironsrcAndroidKey = "";
    public string ironsrcIOSKey = "";

    /// <summary>Whether the "Ads - " lines are written.</summary>
    public bool isShowLog = true;

    /// <summary>Names of the adapters to use, in priority order.</summary>
    public List<string> adsProviders = [StudyCardNetwork.ProviderName];

    /// <summary>The adapters the scene has, by name; <see cref="Initialize"/> starts those named in <see cref="adsProviders"/>.</summary>
    public Dictionary<string, AdsProvider> availableProviders = [];

    private readonly Dictionary<string, AdsProvider> adsProvidersMap = [];
    private readonly List<AdsProvider> interstitialProviders = [];
    private readonly List<AdsProvider> rewardVideoProviders = [];
    private int nInitializedAdsProviders;
    private int iInterstitalProvider;
    private int iRewardVideoProvider;
    private RewardType typeReward = RewardType.Ruby;
    private bool openingRewardVideo;
    private int indexTimeout;
    private ClickShowAdsType clickShowAdsType = ClickShowAdsType.RewardVideoAds;
    private Action? onRewardVideoFailed;
    private Action? onRewardVideoWatched;
    private Action? onIntertitialFailed;
    private Action? onIntertitialWatched;
    private Action? onBannerFailed;
    private Action? onBannerWatched;
    private AdTimer? rewardTimeout;
    private AdTimer? interstitialTimeout;
    private int indexIntertitialAdsRetry;

    /// <summary>Raised when the network reports a change of rewarded-video availability.</summary>
    public event Action? onRewardedVideoAvailable;

    /// <summary>Announced with true when a banner is asked for and false when banners are hidden.</summary>
    public event Action<bool>? OnBannerAdStatusChanged;

    /// <summary>An interstitial starts showing.</summary>
    public event Action? OnInterstitialAdShowing;

    /// <summary>The interstitial has been shown and is gone.</summary>
    public event Action? OnInterstitialAdShown;

    /// <summary>True from the first availability report of the network on; it never goes back to false.</summary>
    public bool IsRewardedVideoLoaded { get; private set; }

    /// <summary>A rewarded video has been asked for and has not ended.</summary>
    public bool LoadingRewardVideo => openingRewardVideo;

    /// <summary>The kind of the current rewarded request and what triggered the current ad.</summary>
    public RewardType TypeReward => typeReward;

    public ClickShowAdsType ClickShowAds => clickShowAdsType;

    public int InitializedAdsProviders => nInitializedAdsProviders;

    public int RewardVideoProviderCount => rewardVideoProviders.Count;

    /// <summary>True when a rewarded-video adapter has a video to show now.</summary>
    public bool RewardVideoAvailable => rewardVideoProviders.Any(provider => provider.IsRewardVideoAvailable());

    /// <summary>The framework's ad manager, which says whether banners may show; none means they may.</summary>
    public IBannerLayout? bannerLayout;

    /// <summary>Banners may show: the framework's settings and the player's switch for the strip.</summary>
    public bool AreBannerAdsEnabled => bannerLayout?.AreBannerAdsEnabled ?? true;

    /// <summary>The player's switch for study cards between levels.</summary>
    public bool AreInterstitialsEnabled { get; set; } = true;

    public static bool CanShowInterstitial() => true;

    public static string ConvertTypeReward(RewardType rewardType) => rewardType switch
    {
        RewardType.Ruby => "Ruby",
        RewardType.Energy => "Energy",
        RewardType.Continue => "Continue",
        RewardType.MultiplyRewards => "MultiplyRewards",
        RewardType.Custom => "Custom",
        _ => "",
    };

    public static string ConvertTypeClick(ClickShowAdsType type) => type switch
    {
        ClickShowAdsType.IntertitialAds => "Intertitial",
        ClickShowAdsType.RewardVideoAds => "RewardAds",
        ClickShowAdsType.NoRewardCallIntertitial => "NoRewardCallIntertitial",
        _ => "",
    };

    public AdsProvider? GetAdsProvider(string name) => adsProvidersMap.GetValueOrDefault(name);

    public bool IsAdsProviderInitialized(string adsProviderName) => GetAdsProvider(adsProviderName)?.IsInterstitialReady() ?? false;

    public bool IsBannerReady() => true;

    /// <summary>Starts the adapters named in <see cref="adsProviders"/>; a second call changes nothing.</summary>
    public void Initialize()
    {
        // The app keys stay in their settings: a desktop network needs none, and they are never logged.
        if (adsProvidersMap.Count > 0) return;
        foreach (var name in adsProviders)
        {
            if (availableProviders.TryGetValue(name, out var provider)) adsProvidersMap[name] = provider;
        }
        nInitializedAdsProviders = 0;
        foreach (var provider in adsProvidersMap.Values)
        {
            Attach(provider);
            var key = ironsrcAndroidKey;
            provider.StartTask(provider.Initialize(key));
        }
        rewardTimeout = RewardTimeout(1);
        interstitialTimeout = InterstitialTimeout();
    }

    /// <summary>Asks the first interstitial adapter to show.</summary>
    public void TestInterstitial()
    {
        if (interstitialProviders.Count == 0) AdsLog("Ads - There is no interstitial provider");
        else interstitialProviders[0].ShowInterstitial();
    }

    protected override void Start() => Initialize();

    protected override void OnApplicationPause(bool paused)
    {
        foreach (var provider in adsProvidersMap.Values) provider.OnApplicationPaused(paused);
    }

    private void OnAdsProviderInitialized()
    {
        nInitializedAdsProviders++;
        if (nInitializedAdsProviders < adsProvidersMap.Count) return;
        foreach (var name in adsProviders)
        {
            if (!adsProvidersMap.TryGetValue(name, out var provider))
            {
                AdsLog("Ads - Ads provider " + name + " won't be used");
                continue;
            }
            if (provider.IsInterstitialReady()) interstitialProviders.Add(provider);
            if (provider.IsRewardVideoReady()) rewardVideoProviders.Add(provider);
        }
        OnInitialized?.Invoke();
    }

    /// <summary>Raised once every adapter has started and the lists are built.</summary>
    public event Action? OnInitialized;

    private void AdsLog(string line)
    {
        if (isShowLog) World.Log.Info(line);
    }

    private static string Flag(bool value) => value ? "True" : "False";
}
