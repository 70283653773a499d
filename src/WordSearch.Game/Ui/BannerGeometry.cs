namespace WordSearch.Game.Ui;

/// <summary>The banner's height: 50 density-independent pixels.</summary>
public static class BannerGeometry
{
    public const float HeightDp = 50f;

    /// <summary>Dots per inch at which one density-independent pixel is one pixel.</summary>
    public const float BaseDpi = 160f;

    /// <summary>The banner height in pixels at the screen's dots per inch (480 dpi: 150 px).</summary>
    public static float HeightPixels(float dpi) => dpi / BaseDpi * HeightDp;

    /// <summary>The banner height in canvas units at the canvas scale (pixels per unit): 150 px at scale 3 is 50.</summary>
    public static float HeightCanvas(float dpi, float scale) => scale > 0f ? HeightPixels(dpi) / scale : 0f;
}
