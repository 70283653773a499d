/*
 * Places an inner shape by mapping in both directions. The constructor sends the corners of the
 * inner box forward to get the new bounds, while Distance takes each queried point back and asks
 * the inner shape. Forward and Distance must stay exact inverses, or the bounds would no longer
 * match what is drawn.
 */
using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

/// <summary>A shape rotated and scaled about a pivot, then moved; points are mapped back into the inner shape.</summary>
internal sealed class TransformedShape : Shape
{
    private readonly Shape inner;
    private readonly float cos;
    private readonly float sin;
    private readonly float scale;
    private readonly float pivotX;
    private readonly float pivotY;
    private readonly float moveX;
    private readonly float moveY;
    private readonly Bounds bounds;

    public TransformedShape(Shape inner, float degrees, float scale, float pivotX, float pivotY, float moveX, float moveY)
    {
        this.inner = inner;
        cos = MathF.Cos(degrees * MathF.PI / 180f);
        sin = MathF.Sin(degrees * MathF.PI / 180f);
        this.scale = scale;
        this.pivotX = pivotX;
        this.pivotY = pivotY;
        this.moveX = moveX;
        this.moveY = moveY;
        var b = inner.Bounds;
        // All four corners are needed because rotation can make any of them the extreme one; the
        // resulting box may be looser than the shape.
        Span<(float X, float Y)> corners = [Forward(b.X0, b.Y0), Forward(b.X1, b.Y0), Forward(b.X0, b.Y1), Forward(b.X1, b.Y1)];
        bounds = Bounds.Around(corners);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var dx = (x - moveX - pivotX) / scale;
        var dy = (y - moveY - pivotY) / scale;
        var ix = pivotX + dx * cos + dy * sin;
        var iy = pivotY - dx * sin + dy * cos;
        // Back to outer pixels: at scale 2, an inner distance of 3 is 6 on the canvas.
        return inner.Distance(ix, iy) * scale;
    }

    public override Bounds Bounds => bounds;

    private (float X, float Y) Forward(float x, float y)
    {
        var dx = (x - pivotX) * scale;
        var dy = (y - pivotY) * scale;
        return (pivotX + dx * cos - dy * sin + moveX, pivotY + dx * sin + dy * cos + moveY);
    }
}
