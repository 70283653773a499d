using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Ui;

/// <summary>
/// Keeps a panel clear of the screen's unsafe edges and, with <see cref="adjustForBannerAd"/>, of the banner at the
/// bottom: its content, laid out for the whole canvas from the top, is moved below the top inset and scaled about
/// the top edge to fit the room left. Redone when the ad manager has started and when the window changes.
/// </summary>
public class AdjustPanelForSafeArea : Component
{
    /// <summary>The panel keeps room for a banner at the bottom.</summary>
    public bool adjustForBannerAd;

    /// <summary>The framework's ad manager; the scene hands it in.</summary>
    public IBannerLayout? bannerLayout;

    private float adjustedForScale;
    private bool waitingForAds;

    /// <summary>Moves the panel's edges in by the safe-area insets (and the banner) and fits its content.</summary>
    public void AdjustScreen()
    {
        var scale = World.CanvasScale;
        if (scale <= 0f) return;
        var insets = World.Platform.Display.SafeAreaInsets;
        var lower = insets.Bottom / scale;
        if (adjustForBannerAd && bannerLayout is { AreBannerAdsEnabled: true }) lower += BannerGeometry.HeightCanvas(World.Dpi, scale);
        var upper = insets.Top / scale;
        // The panel keeps the whole canvas's height, moved down below the top inset, and the scale brings its bottom
        // up to the room's: shortening it as well would shrink whatever stretches to its bottom (the menus' lists) twice.
        Transform.OffsetMin = Transform.OffsetMin with { Y = -upper };
        Transform.OffsetMax = Transform.OffsetMax with { Y = -upper };
        var full = Transform.Parent?.Rect.Height ?? Engine.World.ReferenceHeight;
        var fit = full > 0f ? (full - lower - upper) / full : 1f;
        Transform.Pivot = new Vector2(0.5f, 1f);
        Transform.LocalScale = new Vector3(fit, fit, 1f);
        adjustedForScale = scale;
    }

    protected override void Start()
    {
        AdjustScreen();
        if (bannerLayout is null || bannerLayout.IsInitialized) return;
        waitingForAds = true;
        bannerLayout.OnInitialized += OnAdManagerInitialized;
    }

    // A resized window changes the canvas scale, and with it the banner's height in canvas units.
    protected override void LateUpdate()
    {
        if (World.CanvasScale != adjustedForScale) AdjustScreen();
    }

    protected override void OnDestroy()
    {
        if (waitingForAds && bannerLayout is not null) bannerLayout.OnInitialized -= OnAdManagerInitialized;
    }

    /// <summary>The ad manager has started: once, the adjustment is made again.</summary>
    public void OnAdManagerInitialized()
    {
        if (bannerLayout is not null) bannerLayout.OnInitialized -= OnAdManagerInitialized;
        waitingForAds = false;
        AdjustScreen();
    }
}
