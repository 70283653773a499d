namespace WordSearch.Game.Ui;

/// <summary>What the banner-safe layout asks of the framework's ad manager.</summary>
public interface IBannerLayout
{
    /// <summary>The manager and its ads have finished starting.</summary>
    bool IsInitialized { get; }

    /// <summary>Raised when they have.</summary>
    event Action? OnInitialized;

    /// <summary>Banner ads may be shown (the settings and the player's switch).</summary>
    bool AreBannerAdsEnabled { get; }
}
