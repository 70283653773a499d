namespace WordSearch.Game.Art.Raster;

/// <summary>
/// A filled region described by its signed distance in pixels: negative inside, positive outside.
/// Coverage for antialiasing comes straight from the distance, so edges stay clean at any size.
/// </summary>
public abstract class Shape
{
    /// <summary>Signed distance in pixels from the point (image space, y down) to the edge.</summary>
    public abstract float Distance(float x, float y);

    /// <summary>A box that contains every point with a negative distance.</summary>
    public abstract Bounds Bounds { get; }

    public Shape Union(Shape other) => new CombinedShape(this, other, CombinedShape.Operation.Union);

    public Shape Intersect(Shape other) => new CombinedShape(this, other, CombinedShape.Operation.Intersect);

    public Shape Subtract(Shape other) => new CombinedShape(this, other, CombinedShape.Operation.Subtract);

    /// <summary>Grows the shape by <paramref name="amount"/> pixels, rounding its corners (negative shrinks).</summary>
    public Shape Grow(float amount) => new OffsetShape(this, amount, outline: false);

    /// <summary>A band of <paramref name="width"/> pixels centred on the edge.</summary>
    public Shape Outline(float width) => new OffsetShape(this, width / 2f, outline: true);

    /// <summary>Rotates clockwise (y down) by degrees about (cx, cy).</summary>
    public Shape Rotate(float degrees, float cx, float cy) => new TransformedShape(this, degrees, 1f, cx, cy, 0f, 0f);

    public Shape Move(float dx, float dy) => new TransformedShape(this, 0f, 1f, 0f, 0f, dx, dy);

    /// <summary>Scales uniformly about (cx, cy); distances scale with it.</summary>
    public Shape Scale(float factor, float cx, float cy) => new TransformedShape(this, 0f, factor, cx, cy, 0f, 0f);

    public static Shape Circle(float cx, float cy, float radius) => new CircleShape(cx, cy, radius);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(cx, cy, rx, ry);

    public static Shape Ring(float cx, float cy, float radius, float width) => Circle(cx, cy, radius).Outline(width);

    /// <summary>A rectangle from (x, y), w by h pixels, corners rounded by radius.</summary>
    public static Shape RoundedRect(float x, float y, float w, float h, float radius) => new RoundedRectShape(x, y, w, h, radius);

    /// <summary>A stadium: every point within radius of the segment from (ax, ay) to (bx, by).</summary>
    public static Shape Capsule(float ax, float ay, float bx, float by, float radius) => new SegmentShape(ax, ay, bx, by, radius);

    /// <summary>A closed polygon through the points, in either winding.</summary>
    public static Shape Polygon(params (float X, float Y)[] points) => new PolygonShape(points);

    /// <summary>An open path drawn with a round pen of the given width.</summary>
    public static Shape Stroke(float width, params (float X, float Y)[] points)
    {
        if (points.Length < 2) throw new ArgumentException("A stroke needs two points or more.", nameof(points));
        Shape path = Capsule(points[0].X, points[0].Y, points[1].X, points[1].Y, width / 2f);
        for (var i = 2; i < points.Length; i++)
            path = path.Union(Capsule(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, width / 2f));
        return path;
    }

    /// <summary>A circular arc drawn with a round pen: from startDegrees sweeping clockwise (0 = right, y down).</summary>
    public static Shape Arc(float cx, float cy, float radius, float startDegrees, float sweepDegrees, float width)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 12f));
        var points = new (float X, float Y)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = (startDegrees + sweepDegrees * i / steps) * MathF.PI / 180f;
            points[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Stroke(width, points);
    }

    /// <summary>A star with the given number of points; the first points straight up.</summary>
    public static Shape Star(float cx, float cy, float outerRadius, float innerRadius, int points)
    {
        var corners = new (float X, float Y)[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = MathF.PI * i / points - MathF.PI / 2f;
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return Polygon(corners);
    }
}
