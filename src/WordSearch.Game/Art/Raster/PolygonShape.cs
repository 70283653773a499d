/*
 * A closed polygon whose signed distance comes from one pass over its edges. The pass finds the
 * nearest edge point for the size and counts edge crossings for the sign, so winding does not
 * matter.
 */
using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

internal sealed class PolygonShape : Shape
{
    private readonly (float X, float Y)[] points;
    private readonly Bounds bounds;

    public PolygonShape((float X, float Y)[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs three points or more.", nameof(points));
        // The array is kept, not copied, while bounds is computed once: changing the points later
        // would leave the box stale.
        this.points = points;
        bounds = Bounds.Around(points);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var first = points[0];
        var nearest = (x - first.X) * (x - first.X) + (y - first.Y) * (y - first.Y);
        var inside = false;
        // j trails i by one, so the first edge joins the last point to the first and closes the
        // outline.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            var (vx, vy) = points[i];
            var ex = points[j].X - vx;
            var ey = points[j].Y - vy;
            var wx = x - vx;
            var wy = y - vy;
            var t = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0f, 1f);
            var bx = wx - ex * t;
            var by = wy - ey * t;
            // Squared lengths are compared so that one square root after the loop is enough.
            nearest = MathF.Min(nearest, bx * bx + by * by);
            // Even-odd crossing test along +x, folded into the same pass over the edges.
            var above = y >= vy;
            var below = y < points[j].Y;
            var left = ex * wy > ey * wx;
            if ((above && below && left) || (!above && !below && !left)) inside = !inside;
        }
        var distance = MathF.Sqrt(nearest);
        return inside ? -distance : distance;
    }

    public override Bounds Bounds => bounds;
}
