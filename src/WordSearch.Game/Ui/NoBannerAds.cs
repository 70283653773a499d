namespace WordSearch.Game.Ui;

/// <summary>Banner ads switched off: nothing is shown or hidden.</summary>
public sealed class NoBannerAds : IBannerAds
{
    public bool AreBannerAdsEnabled => false;

    public void ShowBannerAds()
    {
    }

    public void HideBannerAds()
    {
    }
}
