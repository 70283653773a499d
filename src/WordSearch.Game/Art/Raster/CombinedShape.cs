using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

internal sealed class CombinedShape(Shape first, Shape second, CombinedShape.Operation operation) : Shape
{
    public enum Operation
    {
        Union,
        Intersect,
        Subtract,
    }

    private readonly Bounds secondBounds = second.Bounds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var a = first.Distance(x, y);
        if (operation == Operation.Intersect) return MathF.Max(a, second.Distance(x, y));
        // A shape lies inside its bounds, so from a point outside the box it is at least as far
        // as the box: when that is already beyond the first shape's distance, the second cannot
        // change the result. Inside the box nothing is known and the second is always asked.
        var boxDistance = DistanceToBox(x, y);
        if (boxDistance <= 0f)
            return operation == Operation.Union ? MathF.Min(a, second.Distance(x, y)) : MathF.Max(a, -second.Distance(x, y));
        if (operation == Operation.Union) return boxDistance >= a ? a : MathF.Min(a, second.Distance(x, y));
        return -boxDistance <= a ? a : MathF.Max(a, -second.Distance(x, y));
    }

    private float DistanceToBox(float x, float y)
    {
        var dx = MathF.Max(MathF.Max(secondBounds.X0 - x, x - secondBounds.X1), 0f);
        var dy = MathF.Max(MathF.Max(secondBounds.Y0 - y, y - secondBounds.Y1), 0f);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    public override Bounds Bounds => operation switch
    {
        Operation.Union => first.Bounds.Union(second.Bounds),
        Operation.Intersect => first.Bounds.Intersect(second.Bounds),
        _ => first.Bounds,
    };
}
