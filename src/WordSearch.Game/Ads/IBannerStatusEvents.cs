namespace WordSearch.Game.Ads;

/// <summary>The ad orchestration's news about the banner: raised with true after it is shown, false after it is hidden.</summary>
public interface IBannerStatusEvents
{
    event Action<bool>? OnBannerAdStatusChanged;
}
