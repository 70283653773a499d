namespace WordSearch.Game.Art.Raster;

/// <summary>The colour a fill takes at each pixel: one colour, or a gradient in image pixels.</summary>
public abstract class Paint
{
    /// <summary>The straight-alpha colour at the pixel centre (x, y).</summary>
    public abstract ArtColor At(float x, float y);

    public static Paint Solid(ArtColor color) => new SolidPaint(color);

    /// <summary>From <paramref name="start"/> at (x0, y0) to <paramref name="end"/> at (x1, y1), clamped beyond.</summary>
    public static Paint Linear(float x0, float y0, ArtColor start, float x1, float y1, ArtColor end) =>
        new LinearPaint(x0, y0, start, x1, y1, end);

    /// <summary>Top to bottom between the rows y0 and y1, the usual light-from-above fill.</summary>
    public static Paint Vertical(float y0, ArtColor top, float y1, ArtColor bottom) => new LinearPaint(0f, y0, top, 0f, y1, bottom);

    /// <summary>From <paramref name="inner"/> at (cx, cy) to <paramref name="outer"/> at the radius and beyond.</summary>
    public static Paint Radial(float cx, float cy, float radius, ArtColor inner, ArtColor outer) =>
        new RadialPaint(cx, cy, radius, inner, outer);

    public static implicit operator Paint(ArtColor color) => Solid(color);

    private sealed class SolidPaint(ArtColor color) : Paint
    {
        public override ArtColor At(float x, float y) => color;
    }

    private sealed class LinearPaint(float x0, float y0, ArtColor start, float x1, float y1, ArtColor end) : Paint
    {
        private readonly float dx = x1 - x0;
        private readonly float dy = y1 - y0;
        private readonly float lengthSquared = (x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0);

        public override ArtColor At(float x, float y)
        {
            var t = lengthSquared == 0f ? 0f : Math.Clamp(((x - x0) * dx + (y - y0) * dy) / lengthSquared, 0f, 1f);
            return start.Lerp(end, t);
        }
    }

    private sealed class RadialPaint(float cx, float cy, float radius, ArtColor inner, ArtColor outer) : Paint
    {
        public override ArtColor At(float x, float y)
        {
            var distance = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            return inner.Lerp(outer, Math.Clamp(distance / radius, 0f, 1f));
        }
    }
}
