namespace WordSearch.Game.Ads;

/// <summary>Where the network's banner goes: the framework ad manager's banner handler (the word-of-the-day strip).</summary>
public interface IBannerSlot
{
    void ShowBannerAd();

    void HideBannerAd();

    /// <summary>The strip is on screen now.</summary>
    bool IsBannerShown { get; }
}
