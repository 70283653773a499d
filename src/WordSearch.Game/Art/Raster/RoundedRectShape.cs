/*
 * Measures distance to a smaller inner rectangle and subtracts the radius, which rounds the
 * corners.
 */
using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

internal sealed class RoundedRectShape : Shape
{
    private readonly float cx;
    private readonly float cy;
    private readonly float innerHalfWidth;
    private readonly float innerHalfHeight;
    private readonly float radius;
    private readonly Bounds bounds;

    public RoundedRectShape(float x, float y, float w, float h, float radius)
    {
        // Limited to half the shorter side, so the inner half sizes below cannot turn negative for
        // a positive w and h.
        this.radius = Math.Clamp(radius, 0f, Math.Min(w, h) / 2f);
        cx = x + w / 2f;
        cy = y + h / 2f;
        innerHalfWidth = w / 2f - this.radius;
        innerHalfHeight = h / 2f - this.radius;
        bounds = new Bounds(x, y, x + w, y + h);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var qx = MathF.Abs(x - cx) - innerHalfWidth;
        var qy = MathF.Abs(y - cy) - innerHalfHeight;
        var ox = MathF.Max(qx, 0f);
        var oy = MathF.Max(qy, 0f);
        // The first term acts outside the inner rectangle, the second inside. At the centre of a
        // 20 by 10 box with radius 2, q is (-8, -3), giving 0 - 3 - 2 = -5.
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    public override Bounds Bounds => bounds;
}
