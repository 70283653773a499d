/*
 * Box arithmetic with which shapes report their extent and the canvas limits the pixels it visits.
 * Boxes are immutable, so each operation returns a new one.
 */
namespace WordSearch.Game.Art.Raster;

/// <summary>An axis-aligned box in image pixels (y down), from (X0, Y0) to (X1, Y1).</summary>
public readonly record struct Bounds(float X0, float Y0, float X1, float Y1)
{
    public static readonly Bounds Empty = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Zero width or height counts as empty, and so do inverted edges, such as a large negative
    /// Inflate leaves.
    /// </summary>
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public Bounds Inflate(float amount) => new(X0 - amount, Y0 - amount, X1 + amount, Y1 + amount);

    public Bounds Offset(float dx, float dy) => new(X0 + dx, Y0 + dy, X1 + dx, Y1 + dy);

    /// <summary>
    /// An empty operand is ignored; taking the minimum with Empty would drag the box to the origin.
    /// </summary>
    public Bounds Union(Bounds other) =>
        IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

    public Bounds Intersect(Bounds other)
    {
        // Boxes that do not meet give inverted edges here, which become Empty below.
        var result = new Bounds(Math.Max(X0, other.X0), Math.Max(Y0, other.Y0), Math.Min(X1, other.X1), Math.Min(Y1, other.Y1));
        return result.IsEmpty ? Empty : result;
    }

    public static Bounds Around(ReadOnlySpan<(float X, float Y)> points)
    {
        if (points.IsEmpty) return Empty;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var (x, y) in points)
        {
            x0 = Math.Min(x0, x);
            y0 = Math.Min(y0, y);
            x1 = Math.Max(x1, x);
            y1 = Math.Max(y1, y);
        }
        return new Bounds(x0, y0, x1, y1);
    }
}
