namespace WordSearch.Game.Ads;

/// <summary>The framework ad manager's news about an interstitial on screen.</summary>
public interface IInterstitialEvents
{
    /// <summary>An interstitial starts showing.</summary>
    event Action? OnInterstitialAdShowing;

    /// <summary>The interstitial has been shown and is gone.</summary>
    event Action? OnInterstitialAdShown;
}
