using System.Numerics;

namespace WordSearch.Engine;

/// <summary>
/// How the reference canvas (canvas units, y-up, origin at its lower-left corner) sits in the window
/// (pixels, y-down, origin upper-left): scaled uniformly to fit and centred, with letterbox bars on the two spare sides.
/// </summary>
public readonly record struct CanvasMapping(Vector2 ScreenSize, Vector2 CanvasSize, float Scale, Vector2 Offset)
{
    /// <summary>The mapping that fits the canvas into a window of the given pixel size.</summary>
    public static CanvasMapping Fit(Vector2 screenSize, Vector2 canvasSize)
    {
        var scale = MathF.Min(screenSize.X / canvasSize.X, screenSize.Y / canvasSize.Y);
        if (!float.IsFinite(scale) || scale <= 0f) scale = 0f;
        var offset = (screenSize - canvasSize * scale) / 2f;
        return new CanvasMapping(screenSize, canvasSize, scale, offset);
    }

    /// <summary>The canvas's area in window pixels.</summary>
    public Rect CanvasOnScreen => new(Offset.X, Offset.Y, CanvasSize.X * Scale, CanvasSize.Y * Scale);

    /// <summary>A window pixel as a canvas point (points outside the canvas map outside 0..size).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => Scale == 0f
        ? Vector2.Zero
        : new Vector2((screen.X - Offset.X) / Scale, CanvasSize.Y - (screen.Y - Offset.Y) / Scale);

    /// <summary>A canvas point as a window pixel.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => new(Offset.X + canvas.X * Scale, Offset.Y + (CanvasSize.Y - canvas.Y) * Scale);
}
