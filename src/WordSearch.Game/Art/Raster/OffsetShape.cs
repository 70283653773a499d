/*
 * Subtracts amount from the inner distance to grow a shape, or from its absolute value to keep a
 * band reaching amount either side of the edge.
 */
using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

internal sealed class OffsetShape(Shape inner, float amount, bool outline) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var distance = inner.Distance(x, y);
        return (outline ? MathF.Abs(distance) : distance) - amount;
    }

    public override Bounds Bounds => inner.Bounds.Inflate(MathF.Max(amount, 0f));
}
