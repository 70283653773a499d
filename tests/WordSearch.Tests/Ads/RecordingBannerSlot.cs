using WordSearch.Game.Ads;

namespace WordSearch.Tests.Ads;

public sealed class RecordingBannerSlot : IBannerSlot
{
    public List<string> Calls { get; } = [];

    public void ShowBannerAd() => Calls.Add("show");

    public void HideBannerAd() => Calls.Add("hide");
}
