/*
 * Raises the banner status event on demand; without subscribers a report does nothing.
 */
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Tutorial;

public sealed class ScriptedBannerStatus : IBannerStatusEvents
{
    public event Action<bool>? OnBannerAdStatusChanged;

    public void Report(bool shown) => OnBannerAdStatusChanged?.Invoke(shown);
}
