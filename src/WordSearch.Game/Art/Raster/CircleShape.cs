/*
 * Measures signed distance to a circle's edge, from which Canvas derives fill and shadow coverage.
 */
using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

internal sealed class CircleShape(float cx, float cy, float radius) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var dx = x - cx;
        var dy = y - cy;
        // Negative inside, zero on the edge: with radius 10, offsets 3 and 4 give 5 - 10 = -5.
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }

    public override Bounds Bounds => new(cx - radius, cy - radius, cx + radius, cy + radius);
}
