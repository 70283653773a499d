namespace WordSearch.Game.Ui;

/// <summary>The bottom banner ad as screens control it.</summary>
public interface IBannerAds
{
    /// <summary>False when the player or the build has turned banner ads off.</summary>
    bool AreBannerAdsEnabled { get; }

    void ShowBannerAds();

    void HideBannerAds();
}
