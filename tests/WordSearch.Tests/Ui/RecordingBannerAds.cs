using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

/// <summary>Banner ads that are on and keep every show and hide call in order.</summary>
public sealed class RecordingBannerAds : IBannerAds
{
    public List<string> Calls { get; } = [];

    public bool AreBannerAdsEnabled { get; set; } = true;

    public void ShowBannerAds() => Calls.Add("show");

    public void HideBannerAds() => Calls.Add("hide");
}
