/*
 * Finds the nearest point on a segment and subtracts the radius, which gives the round ends.
 */
using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

internal sealed class SegmentShape(float ax, float ay, float bx, float by, float radius) : Shape
{
    private readonly float lengthSquared = (bx - ax) * (bx - ax) + (by - ay) * (by - ay);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var px = x - ax;
        var py = y - ay;
        var ex = bx - ax;
        var ey = by - ay;
        // Clamping holds the nearest point between the two ends; when they coincide, t = 0 avoids
        // dividing by zero and the shape is a circle.
        var t = lengthSquared == 0f ? 0f : Math.Clamp((px * ex + py * ey) / lengthSquared, 0f, 1f);
        var dx = px - ex * t;
        var dy = py - ey * t;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }

    public override Bounds Bounds =>
        new Bounds(Math.Min(ax, bx), Math.Min(ay, by), Math.Max(ax, bx), Math.Max(ay, by)).Inflate(radius);
}
