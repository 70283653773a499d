/*
 * Raises the two interstitial ad events whenever a test calls the matching method; without
 * subscribers a call does nothing.
 */
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Flow;

public sealed class ScriptedInterstitialEvents : IInterstitialEvents
{
    public event Action? OnInterstitialAdShowing;

    public event Action? OnInterstitialAdShown;

    public void Showing() => OnInterstitialAdShowing?.Invoke();

    public void Shown() => OnInterstitialAdShown?.Invoke();
}
