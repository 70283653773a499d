/*
 * Decides once whether the ads may start and then passes banner requests to the strip handler.
 * Awake restores the saved consent, and Start either goes straight to InitializeAds or first asks
 * for the player's location and continues in OnLocationChecked. When consent is missing,
 * InitializeAds stops, and a later SetConsentStatus enters it again. Banner calls go through
 * Banner, which drops them until isAdsInitialized is set. The handler's events come back through
 * the subscriptions made in AttachBanner, where a failed load also starts a timed retry.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Ads.Framework;

/// <summary>
/// The framework's ad manager: whether its ads may start (the settings, the player's consent, where needed the check
/// whether the player is in the EEA), the one banner handler (the house strip), and the switches and events the layout
/// and the screens read. Its own interstitial and rewarded kinds are off for good; those come from the orchestration.
/// </summary>
public sealed class MobileAdsManager : SingletonComponent<MobileAdsManager>, ISaveable, IBannerLayout, IBannerSlot
{
    private const string Tag = "MobileAdsManager";

    public bool retryLoadIfFailed = true;
    /// <summary>
    /// Seconds between a failed load and the next attempt.
    /// </summary>
    public float retryWaitTime = 3f;
    /// <summary>
    /// The popup opens only when this is true and consentPopupId is not empty; otherwise missing
    /// consent is just logged.
    /// </summary>
    public bool showConsentPopup;
    public string consentPopupId = "";

    /// <summary>The player's switch for the strip; the settings popup changes it.</summary>
    public bool stripSwitchedOn = true;

    private readonly MobileAdsSettings settings;
    private readonly ISaveStore saveStore;
    private readonly IWebRequests web;
    private readonly IPopupOpener popups;
    private readonly StripBannerHandler? bannerHandler;
    /// <summary>
    /// Stays null until InitializeAds accepts bannerHandler; until then BannerAdState reads None.
    /// </summary>
    private StripBannerHandler? activeBanner;
    /// <summary>
    /// Set at the end of Awake; InitializeAds refuses to run before it, so the saved consent has
    /// been read by then.
    /// </summary>
    private bool isInstanceInitialized;
    /// <summary>
    /// Set once when the ads start and not cleared again, so the handler's events are subscribed to
    /// only once.
    /// </summary>
    private bool isAdsInitialized;
    private Engine.Tasks.TaskHandle? bannerRetryRoutine;

    public MobileAdsManager(MobileAdsSettings settings, ISaveStore saveStore, IWebRequests web, IPopupOpener popups, StripBannerHandler? bannerHandler)
    {
        this.settings = settings;
        this.saveStore = saveStore;
        this.web = web;
        this.popups = popups;
        this.bannerHandler = bannerHandler;
    }

    public string SaveId => "mobile_ads_manager";

    public ConsentType ConsentStatus { get; private set; } = ConsentType.Unknown;

    public UserLocation UserLocation { get; private set; } = UserLocation.Unknown;

    public bool IsInitialized => isInstanceInitialized && isAdsInitialized;

    public bool AreAdsEnabled => settings.adsEnabled;

    /// <summary>
    /// All three switches must be on. ShowBannerAd checks this, while loading and hiding do not.
    /// </summary>
    public bool AreBannerAdsEnabled => AreAdsEnabled && settings.BannerAdsEnabled && stripSwitchedOn;

    public bool AreInterstitialAdsEnabled => false;

    public bool AreRewardAdsEnabled => false;

    public AdState BannerAdState => activeBanner?.BannerAdState ?? AdState.None;

    public bool IsBannerShown => BannerAdState == AdState.Shown;

    public AdState InterstitialAdState => AdState.None;

    public AdState RewardAdState => AdState.None;

    public event Action? OnInitialized;
    public event Action? OnBannerAdLoading;
    public event Action? OnBannerAdLoaded;
    public event Action? OnBannerAdFailedToLoad;
    public event Action? OnBannerAdShown;
    public event Action? OnBannerAdHidden;

    /// <summary>
    /// Stores the enum's number, which Awake checks against the defined values when reading it
    /// back.
    /// </summary>
    public JsonObject Save() => new() { ["consent_status"] = (int)ConsentStatus };

    public void LoadBannerAd() => Banner(handler => handler.LoadBannerAd());

    /// <summary>
    /// A request made before the ads have started is dropped and not remembered, so callers should
    /// wait for OnInitialized or check IsInitialized.
    /// </summary>
    public void ShowBannerAd()
    {
        if (!AreBannerAdsEnabled) return;
        Log("Showing banner ad");
        Banner(handler => handler.ShowBannerAd());
    }

    public void HideBannerAd()
    {
        Log("Hiding banner ad");
        Banner(handler => handler.HideBannerAd());
    }

    /// <summary>The switch of the strip: off hides it at once.</summary>
    public void SetStripSwitchedOn(bool on)
    {
        // Switching on only permits the strip; ShowBannerAd must still be called to bring it up.
        stripSwitchedOn = on;
        if (!on) HideBannerAd();
    }

    /// <summary>Shows nothing: the framework's rewarded kind is off; the orchestration grants the rewards.</summary>
    public bool ShowRewardAd(Action? onClosedCallback, Action? onRewardGrantedCallback)
    {
        // Neither callback is run, so the caller has to act on the false result.
        if (isAdsInitialized) LogWarning("Reward ads are not enabled");
        return false;
    }

    /// <summary>
    /// Returns false without running onFinished; a caller that waits for the callback would wait
    /// for ever.
    /// </summary>
    public bool ShowInterstitialAd(Action? onFinished)
    {
        if (isAdsInitialized) LogWarning("Interstitial ads are not enabled");
        return false;
    }

    /// <summary>The consent as a button passes it: 1 personalised, 0 not.</summary>
    public void SetConsentStatus(int consent)
    {
        if (consent is not (0 or 1))
        {
            LogError("Invalid constent status: " + consent + ". Must be either 0 (non-personalized) or 1 (personalized)");
            return;
        }
        // The button's numbers are not those of ConsentType: 0 becomes NonPersonalized, whose
        // value is 2, and not Unknown, whose value is 0.
        SetConsentStatus(consent == 1 ? ConsentType.Personalized : ConsentType.NonPersonalized);
    }

    public void SetConsentStatus(ConsentType consent)
    {
        Log("Setting consent status to: " + consent);
        ConsentStatus = consent;
        // Resumes a start that stopped for lack of consent. Once the ads run, a new answer only
        // changes the stored status.
        if (!isAdsInitialized) InitializeAds();
    }

    protected override void Awake()
    {
        base.Awake();
        saveStore.Register(this);
        // A missing save, a value that is not an integer or an undefined number such as 7 leaves
        // the status at Unknown.
        if (saveStore.LoadSave(this) is JsonObject saved && saved["consent_status"] is JsonValue value
            && value.TryGetValue<int>(out var status) && Enum.IsDefined((ConsentType)status))
            ConsentStatus = (ConsentType)status;
        Log("Initializing instance");
        isInstanceInitialized = true;
    }

    protected override void Start()
    {
        // The location matters only while there is no answer and the setting depends on the EEA.
        // With a saved answer the request is skipped and the location stays Unknown, which does
        // not hold up the start.
        if (ConsentStatus == ConsentType.Unknown && settings.consentSetting == ConsentSetting.RequireOnlyInEEA)
        {
            Log("User consent is unknown and the consent setting is \"require only in EEA\", checking is user is in EEA now...");
            web.Get("https://" + settings.locationCheckHost + "/getconfig/pubvendors", OnLocationChecked);
            // InitializeAds is left to OnLocationChecked, which calls it after a failed request
            // too.
            return;
        }
        InitializeAds();
    }

    private void OnLocationChecked(string? body, string? error)
    {
        if (error is not null)
        {
            Log("Error when checking users location, error: " + error);
            UserLocation = UserLocation.Unknown;
        }
        else
        {
            UserLocation = ReadLocation(body);
        }
        Log("User location: " + UserLocation);
        InitializeAds();
    }

    private UserLocation ReadLocation(string? body)
    {
        try
        {
            // Only a JSON true or false counts. The text "true", a missing field or an empty
            // answer falls through to Unknown, and malformed JSON gets there through the catch.
            if (body is not null && JsonNode.Parse(body) is JsonObject answer && answer["is_request_in_eea_or_unknown"] is JsonValue flag
                && flag.GetValueKind() is JsonValueKind.True or JsonValueKind.False)
                return flag.GetValue<bool>() ? UserLocation.InEEA : UserLocation.NotInEEA;
        }
        catch (JsonException)
        {
        }
        Log("Could not parse response, invalid or unexpected format");
        return UserLocation.Unknown;
    }

    /// <summary>
    /// Under RequireOnlyInEEA an Unknown location counts as inside, so a failed check still asks
    /// for consent.
    /// </summary>
    private bool ConsentRequired => settings.consentSetting switch
    {
        ConsentSetting.NotRequired => false,
        ConsentSetting.RequireAll => true,
        _ => UserLocation != UserLocation.NotInEEA,
    };

    private void InitializeAds()
    {
        if (!isInstanceInitialized || isAdsInitialized) return;
        Log("Initializing ads");
        if (!settings.adsEnabled)
        {
            Log("Ads are not enabled in settings, ads will not be initialized or requested");
            return;
        }
        if (ConsentRequired && ConsentStatus == ConsentType.Unknown)
        {
            Log("Consent is required and has not been given, ads will not be initialized or requested");
            // The start ends here for now; it goes on when SetConsentStatus is called.
            if (showConsentPopup && consentPopupId.Length > 0) popups.Show(consentPopupId);
            return;
        }
        if (ConsentRequired) Log("Consent type is set to: " + ConsentStatus);
        if (settings.BannerAdsEnabled)
        {
            // An unknown network id is logged but does not stop the start: activeBanner stays
            // null, and Banner then only warns.
            if (settings.bannerNetworkId == MobileAdsSettings.HouseStrip && bannerHandler is not null) AttachBanner(bannerHandler);
            else LogError("Could not create banner AdNetworkHandler: Unknown ad network id: " + settings.bannerNetworkId);
        }
        // Must be set before the event, or a banner request made by a listener would be dropped in
        // Banner.
        isAdsInitialized = true;
        OnInitialized?.Invoke();
    }

    private void AttachBanner(StripBannerHandler handler)
    {
        activeBanner = handler;
        handler.bannerAdsEnabled = true;
        // The lambda reads the manager's event each time it runs, so listeners that subscribe
        // after this point are reached as well.
        handler.OnBannerAdLoading += () => Raise(handler, "Banner Ad loading", OnBannerAdLoading);
        handler.OnBannerAdLoaded += () => Raise(handler, "Banner Ad loaded", OnBannerAdLoaded);
        handler.OnBannerAdShown += () => Raise(handler, "Banner Ad shown", OnBannerAdShown);
        handler.OnBannerAdHidden += () => Raise(handler, "Banner Ad hidden", OnBannerAdHidden);
        handler.OnBannerAdFailedToLoad += error =>
        {
            World.Log.Error("[" + handler.LogTag + "] Banner Ad failed to load, error: " + error);
            OnBannerFailed();
        };
        handler.Initialize();
    }

    private void Raise(StripBannerHandler handler, string line, Action? managerEvent)
    {
        World.Log.Info("[" + handler.LogTag + "] " + line);
        managerEvent?.Invoke();
    }

    // A strip that cannot load (no word met yet) is tried again a little later, for as long as it keeps failing.
    private void OnBannerFailed()
    {
        if (retryLoadIfFailed)
        {
            // Stops a retry that is still waiting, so that failures in quick succession leave one
            // timer and not several.
            if (bannerRetryRoutine is { IsDone: false }) StopTask(bannerRetryRoutine);
            bannerRetryRoutine = StartTask(RetryBanner());
        }
        OnBannerAdFailedToLoad?.Invoke();
    }

    private IEnumerator RetryBanner()
    {
        yield return Wait.Seconds(retryWaitTime);
        // Another call may have loaded the strip during the wait, and then nothing is left to do.
        // If this load fails too, OnBannerFailed starts the next wait.
        if (BannerAdState == AdState.None) LoadBannerAd();
    }

    private void Banner(Action<StripBannerHandler> operation)
    {
        if (!isAdsInitialized) return;
        // Reached when the settings name no banner network or one that could not be created.
        if (activeBanner is null)
        {
            LogWarning("Banner ads are not enabled");
            return;
        }
        operation(activeBanner);
    }

    private void Log(string message) => World.Log.Info("[" + Tag + "] " + message);

    private void LogWarning(string message) => World.Log.Warning("[" + Tag + "] " + message);

    private void LogError(string message) => World.Log.Error("[" + Tag + "] " + message);
}
