namespace WordSearch.Game.Ads;

/// <summary>Stands in for the ad orchestration until it exists: no video is ever available, nothing is shown.</summary>
public sealed class NoAds : IAdsHelper, IInterstitialEvents, IBannerStatusEvents
{
    public bool RewardVideoAvailable => false;

    public bool IsRewardedVideoLoaded => false;

    public void ShowInterstitial(Action? onSuccess, Action? onFailure)
    {
    }

    public void ShowRewardVideo(Action onWatched, Action onFailed) => onFailed();

    public void ShowBannerAds()
    {
    }

    public event Action? OnInterstitialAdShowing
    {
        add { }
        remove { }
    }

    public event Action? OnInterstitialAdShown
    {
        add { }
        remove { }
    }

    public event Action<bool>? OnBannerAdStatusChanged
    {
        add { }
        remove { }
    }
}
