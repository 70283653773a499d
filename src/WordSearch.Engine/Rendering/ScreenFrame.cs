using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>A local rectangle as seen on screen (pixels, y-down): its upper-left corner and the vectors along its upper and left edges.</summary>
public readonly record struct ScreenFrame(Vector2 TopLeft, Vector2 Across, Vector2 Down)
{
    /// <summary>True when the edges stay perpendicular and unmirrored, so a rotated quad can draw it.</summary>
    public bool IsUprightRectangle
    {
        get
        {
            var cross = Across.X * Down.Y - Across.Y * Down.X;
            var dot = Vector2.Dot(Across, Down);
            return cross > 0f && MathF.Abs(dot) <= 1e-3f * cross;
        }
    }

    /// <summary>Clockwise rotation on screen in degrees.</summary>
    public float Rotation => MathF.Atan2(Across.Y, Across.X) * (180f / MathF.PI);

    /// <summary>The unrotated rectangle: upper-left corner and edge lengths in pixels.</summary>
    public Rect Destination => new(TopLeft.X, TopLeft.Y, Across.Length(), Down.Length());
}
