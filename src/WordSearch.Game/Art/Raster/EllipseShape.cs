using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

/// <summary>An ellipse by the first-order distance estimate, exact on the axes and close enough near the edge.</summary>
internal sealed class EllipseShape(float cx, float cy, float rx, float ry) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var px = (x - cx) / rx;
        var py = (y - cy) / ry;
        var k0 = MathF.Sqrt(px * px + py * py);
        var qx = px / rx;
        var qy = py / ry;
        var k1 = MathF.Sqrt(qx * qx + qy * qy);
        return k1 == 0f ? -Math.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }

    public override Bounds Bounds => new(cx - rx, cy - ry, cx + rx, cy + ry);
}
