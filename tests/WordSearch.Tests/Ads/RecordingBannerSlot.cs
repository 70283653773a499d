/*
 * Notes show and hide calls in order and keeps the shown flag equal to the last one, so tests can
 * check a banner without drawing it.
 */
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Ads;

public sealed class RecordingBannerSlot : IBannerSlot
{
    public List<string> Calls { get; } = [];

    public bool IsBannerShown { get; private set; }

    public void ShowBannerAd()
    {
        Calls.Add("show");
        IsBannerShown = true;
    }

    public void HideBannerAd()
    {
        Calls.Add("hide");
        IsBannerShown = false;
    }
}
