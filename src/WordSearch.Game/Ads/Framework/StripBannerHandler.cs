/*
 * Runs the strip through its states and tells the manager of each change by an event. ShowBannerAd
 * records the wish and, from None, starts a load; a successful LoadBannerAd calls ShowBannerAd
 * again to put the word on the view. Everything happens within the call, and the wish in
 * showBannerAd outlives a failed load.
 */
namespace WordSearch.Game.Ads.Framework;

/// <summary>
/// The framework's banner handler, here the house strip: the word of the day at the bottom. States None, Loading,
/// Loaded, Shown; its five banner events are those the manager re-raises.
/// </summary>
public sealed class StripBannerHandler(IStudyBreakView view, IMetWords words, TimeProvider clock)
{
    private readonly WordOfTheDay wordOfTheDay = new(clock);
    /// <summary>
    /// The wish to be shown, which lets a later retry show the strip without a new request;
    /// HideBannerAd withdraws it.
    /// </summary>
    private bool showBannerAd;

    public string LogTag => "StudyStrip";

    public bool IsInitialized { get; private set; }

    public bool bannerAdsEnabled;

    public AdState BannerAdState { get; private set; } = AdState.None;

    public event Action? OnBannerAdLoading;
    public event Action? OnBannerAdLoaded;
    public event Action<string>? OnBannerAdFailedToLoad;
    public event Action? OnBannerAdShown;
    public event Action? OnBannerAdHidden;

    public void Initialize() => IsInitialized = true;

    public void LoadBannerAd()
    {
        if (BannerAdState != AdState.None) return;
        BannerAdState = AdState.Loading;
        OnBannerAdLoading?.Invoke();
        if (wordOfTheDay.Pick(words.MetWords()) is null)
        {
            // Back to None before the event, since both a new load and the manager's retry require
            // that state.
            BannerAdState = AdState.None;
            OnBannerAdFailedToLoad?.Invoke("no word has been met yet");
            return;
        }
        BannerAdState = AdState.Loaded;
        OnBannerAdLoaded?.Invoke();
        if (showBannerAd) ShowBannerAd();
    }

    public void ShowBannerAd()
    {
        showBannerAd = true;
        if (BannerAdState == AdState.None)
        {
            LoadBannerAd();
            return;
        }
        // The word is picked again here, not kept from the load. If there is none, the state stays
        // Loaded and no event is raised.
        if (BannerAdState != AdState.Loaded || wordOfTheDay.Pick(words.MetWords()) is not { } word) return;
        view.ShowStrip(word);
        BannerAdState = AdState.Shown;
        OnBannerAdShown?.Invoke();
    }

    public void HideBannerAd()
    {
        showBannerAd = false;
        if (BannerAdState != AdState.Shown) return;
        view.HideStrip();
        // Returns to Loaded and not None, so the next ShowBannerAd needs no new load.
        BannerAdState = AdState.Loaded;
        OnBannerAdHidden?.Invoke();
    }
}
