using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

/// <summary>Re-anchors a rectangle on its own middle without moving it on the canvas, so it scales and travels about its centre.</summary>
internal static class RectCentring
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Anchors and pivot at the middle; size and place on the canvas kept (children follow the rectangle).</summary>
    public static void CentreOnItsRectangle(RectTransform transform)
    {
        var size = transform.Size;
        var centre = transform.TransformPoint(transform.Rect.Center);
        transform.AnchorMin = Middle;
        transform.AnchorMax = Middle;
        transform.Pivot = Middle;
        transform.SizeDelta = size;
        transform.Position = new Vector3(centre, 0f);
    }
}
