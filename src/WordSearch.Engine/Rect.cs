using System.Numerics;

namespace WordSearch.Engine;

/// <summary>
/// An axis-aligned rectangle. In canvas and local space (y-up) X, Y is the lower-left corner;
/// in screen pixels (y-down) it is the upper-left corner. Min and Max are the smaller and larger corners either way.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The smaller x.</summary>
    public float XMin => X;
    /// <summary>The smaller y.</summary>
    public float YMin => Y;
    /// <summary>The larger x.</summary>
    public float XMax => X + Width;
    /// <summary>The larger y.</summary>
    public float YMax => Y + Height;
    /// <summary>The corner with the smaller coordinates.</summary>
    public Vector2 Min => new(X, Y);
    /// <summary>The corner with the larger coordinates.</summary>
    public Vector2 Max => new(XMax, YMax);
    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);
    /// <summary>The middle point.</summary>
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The rectangle spanning the two corners.</summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>True when the point lies inside or on the lower edges (upper edges exclusive).</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>The common part of both rectangles; an empty rectangle (zero size) when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return FromMinMax(min, max);
    }
}
