using System.Runtime.CompilerServices;

namespace WordSearch.Game.Art.Raster;

/// <summary>
/// A drawing surface in premultiplied float colour: shapes are composited over what is there
/// (source-over) with coverage taken from their distance, then turned into a <see cref="PixelImage"/>.
/// The per-pixel paths are compiled fully optimised at once: start-up runs them only once, over
/// millions of pixels, long before tiered compilation would get round to them.
/// </summary>
public sealed class Canvas
{
    // Beyond this many standard deviations from the edge a shadow's falloff is within half an
    // 8-bit step of 0 or 1.
    private const float ShadowReach = 3.7f;

    private const int Tile = 8;

    // Half a tile's diagonal, with a margin for the shapes whose distance is an estimate.
    private const float TileReach = Tile * 0.7072f + 1.5f;
    private readonly float[] pixels;

    public Canvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Canvas size {width}x{height} must be positive.");
        Width = width;
        Height = height;
        pixels = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills the shape with the paint; opacity (0..1) scales the paint's alpha.</summary>
    public void Fill(Shape shape, Paint paint, float opacity = 1f) =>
        Composite(shape.Bounds.Inflate(1f), paint, opacity, distance => Math.Clamp(0.5f - distance, 0f, 1f), shape, 0f, 0f);

    /// <summary>
    /// A soft shadow of the shape: a Gaussian blur of standard deviation <paramref name="blur"/> pixels,
    /// estimated from the distance (exact for straight edges), moved by (dx, dy).
    /// </summary>
    public void FillShadow(Shape shape, ArtColor color, float blur, float dx = 0f, float dy = 0f)
    {
        var sigma = MathF.Max(blur, 0.5f);
        Composite(shape.Bounds.Inflate(sigma * ShadowReach + 1f).Offset(dx, dy), Paint.Solid(color), 1f,
            distance => GaussianEdge(distance / sigma), shape, dx, dy);
    }

    /// <summary>The finished picture; see <see cref="BleedIntoTransparent"/> for the colour of empty pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public PixelImage ToImage()
    {
        var image = new PixelImage(Width, Height);
        var bytes = image.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha <= 0f) continue;
            var inverse = 1f / alpha;
            bytes[i] = ToByte(pixels[i] * inverse);
            bytes[i + 1] = ToByte(pixels[i + 1] * inverse);
            bytes[i + 2] = ToByte(pixels[i + 2] * inverse);
            bytes[i + 3] = ToByte(alpha);
        }
        BleedIntoTransparent(image);
        return image;
    }

    /// <summary>
    /// Gives fully transparent pixels next to drawn ones the colour of their neighbours, so that
    /// bilinear sampling of straight-alpha textures does not pull a dark fringe into the edges.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedIntoTransparent(PixelImage image)
    {
        const int passes = 3;
        var width = image.Width;
        var height = image.Height;
        var bytes = image.Pixels;
        var coloured = new bool[width * height];
        for (var p = 0; p < coloured.Length; p++) coloured[p] = bytes[p * 4 + 3] != 0;
        // The first pass looks at every empty pixel; later ones only at the neighbours of the
        // pixels the pass before has just coloured.
        var candidates = new List<int>();
        for (var p = 0; p < coloured.Length; p++)
            if (!coloured[p]) candidates.Add(p);
        var filled = new List<int>();
        var seen = new HashSet<int>();
        for (var pass = 0; pass < passes && candidates.Count > 0; pass++)
        {
            filled.Clear();
            foreach (var p in candidates)
                if (!coloured[p] && TakeNeighbourColour(bytes, coloured, width, height, p)) filled.Add(p);
            foreach (var p in filled) coloured[p] = true;
            candidates.Clear();
            seen.Clear();
            foreach (var p in filled)
            {
                int x = p % width, y = p / width;
                for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                {
                    var q = ny * width + nx;
                    if (!coloured[q] && seen.Add(q)) candidates.Add(q);
                }
            }
        }
    }

    private static bool TakeNeighbourColour(byte[] bytes, bool[] coloured, int width, int height, int p)
    {
        int x = p % width, y = p / width;
        int r = 0, g = 0, b = 0, n = 0;
        for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
        for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
        {
            var q = ny * width + nx;
            if (!coloured[q]) continue;
            r += bytes[q * 4];
            g += bytes[q * 4 + 1];
            b += bytes[q * 4 + 2];
            n++;
        }
        if (n == 0) return false;
        bytes[p * 4] = (byte)(r / n);
        bytes[p * 4 + 1] = (byte)(g / n);
        bytes[p * 4 + 2] = (byte)(b / n);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Composite(Bounds area, Paint paint, float opacity, Func<float, float> coverageOf, Shape shape, float dx, float dy)
    {
        var clipped = area.Intersect(new Bounds(0f, 0f, Width, Height));
        if (clipped.IsEmpty) return;
        var x0 = (int)MathF.Floor(clipped.X0);
        var y0 = (int)MathF.Floor(clipped.Y0);
        var x1 = (int)MathF.Ceiling(clipped.X1);
        var y1 = (int)MathF.Ceiling(clipped.Y1);
        for (var tileY = y0; tileY < y1; tileY += Tile)
        for (var tileX = x0; tileX < x1; tileX += Tile)
        {
            var right = Math.Min(tileX + Tile, x1);
            var bottom = Math.Min(tileY + Tile, y1);
            // A distance changes by at most one per pixel, so one sample at the tile's centre tells
            // whether the whole tile is outside (skipped) or deep inside (no per-pixel distance).
            var centre = shape.Distance((tileX + right) / 2f - dx, (tileY + bottom) / 2f - dy);
            var outer = coverageOf(centre + TileReach);
            var inner = coverageOf(centre - TileReach);
            if (outer == inner && outer <= 0f) continue;
            var uniform = outer == inner;
            for (var y = tileY; y < bottom; y++)
            {
                var py = y + 0.5f;
                for (var x = tileX; x < right; x++)
                {
                    var px = x + 0.5f;
                    var coverage = uniform ? inner : coverageOf(shape.Distance(px - dx, py - dy));
                    if (coverage <= 0f) continue;
                    var color = paint.At(px, py);
                    var alpha = color.A * coverage * opacity;
                    if (alpha <= 0f) continue;
                    var i = (y * Width + x) * 4;
                    var keep = 1f - alpha;
                    pixels[i] = color.R * alpha + pixels[i] * keep;
                    pixels[i + 1] = color.G * alpha + pixels[i + 1] * keep;
                    pixels[i + 2] = color.B * alpha + pixels[i + 2] * keep;
                    pixels[i + 3] = alpha + pixels[i + 3] * keep;
                }
            }
        }
    }

    /// <summary>How much of a Gaussian-blurred half-plane covers a point t standard deviations outside its edge.</summary>
    private static float GaussianEdge(float t)
    {
        // Logistic fit of 0.5 * erfc(t / sqrt 2), within one percent everywhere: plenty for a shadow.
        // Cut to exactly 0 and 1 where it is within half an 8-bit step of them.
        if (t >= ShadowReach) return 0f;
        if (t <= -ShadowReach) return 1f;
        return 1f / (1f + MathF.Exp(1.702f * t));
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
