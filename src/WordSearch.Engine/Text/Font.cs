using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Text;

/// <summary>
/// A TrueType font of one world. Metrics are in canvas units for a font size (the em height in canvas units), the same
/// whatever the window; glyph pixels are rasterised on demand, per pixel size, into the world's atlas.
/// A code point the font lacks measures and draws as a box and is logged once.
/// </summary>
public sealed class Font
{
    private readonly FontFace face;
    private readonly TextureAtlas atlas;
    private readonly WorldLog log;
    private readonly Dictionary<long, GlyphImage> images = [];
    private readonly HashSet<int> reportedMissing = [];

    internal Font(string name, FontFace face, TextureAtlas atlas, WorldLog log)
    {
        Name = name;
        this.face = face;
        this.atlas = atlas;
        this.log = log;
    }

    /// <summary>The font file's name without extension.</summary>
    public string Name { get; }

    /// <summary>Glyph index that stands for "draw the replacement box".</summary>
    internal const int MissingGlyph = -1;

    /// <summary>Distance between baselines of single-spaced lines, in canvas units.</summary>
    public float LineHeight(float fontSize) => (face.Ascent - face.Descent + face.LineGap) * Scale(fontSize);

    /// <summary>Height above the baseline, in canvas units.</summary>
    public float Ascent(float fontSize) => face.Ascent * Scale(fontSize);

    /// <summary>True when the font has a glyph of its own for the code point.</summary>
    public bool HasGlyph(int codepoint) => face.GlyphIndex(codepoint) != 0;

    /// <summary>The glyph to use for a code point: the font's own, or <see cref="MissingGlyph"/> (logged once per code point).</summary>
    internal int GlyphFor(int codepoint)
    {
        var glyph = face.GlyphIndex(codepoint);
        if (glyph != 0) return glyph;
        if (reportedMissing.Add(codepoint)) log.Warning($"[Text] font {Name} has no glyph for U+{codepoint:X4}; it shows as a box");
        return MissingGlyph;
    }

    /// <summary>Pen advance of a glyph in canvas units.</summary>
    internal float Advance(int glyph, float fontSize) =>
        glyph == MissingGlyph ? 0.6f * fontSize : face.Advance(glyph) * Scale(fontSize);

    internal float Kerning(int left, int right, float fontSize) =>
        left <= 0 || right <= 0 ? 0f : face.Kerning(left, right) * Scale(fontSize);

    /// <summary>The glyph's pixels at an em height of pixelSize window pixels, rasterising it the first time.</summary>
    internal GlyphImage Image(int glyph, int pixelSize)
    {
        var key = ((long)glyph << 16) | (uint)pixelSize;
        if (images.TryGetValue(key, out var image)) return image;
        image = glyph == MissingGlyph ? RasterizeBox(pixelSize) : Rasterize(glyph, pixelSize);
        images[key] = image;
        return image;
    }

    private float Scale(float fontSize) => fontSize / face.UnitsPerEm;

    private GlyphImage Rasterize(int glyph, int pixelSize)
    {
        var scale = pixelSize / face.UnitsPerEm;
        var box = face.BitmapBox(glyph, scale);
        if (box.Width <= 0 || box.Height <= 0) return new GlyphImage(null, default, box);
        var coverage = new byte[box.Width * box.Height];
        face.Rasterize(glyph, scale, box, coverage);
        return Store(coverage, box);
    }

    // A hollow rectangle, half an em wide, sitting on the baseline.
    private GlyphImage RasterizeBox(int pixelSize)
    {
        var width = Math.Max(3, (int)MathF.Round(0.5f * pixelSize));
        var height = Math.Max(3, (int)MathF.Round(0.7f * pixelSize));
        var stroke = Math.Max(1, pixelSize / 16);
        var coverage = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var edge = x < stroke || y < stroke || x >= width - stroke || y >= height - stroke;
                coverage[y * width + x] = edge ? (byte)255 : (byte)0;
            }
        }
        var left = (int)MathF.Round(0.05f * pixelSize);
        return Store(coverage, new PixelRect(left, -height, width, height));
    }

    private GlyphImage Store(byte[] coverage, PixelRect box)
    {
        // One clear pixel around each glyph keeps filtering from picking up a neighbour.
        var (page, area) = atlas.Allocate(box.Width + 2, box.Height + 2);
        var source = new PixelRect(area.X + 1, area.Y + 1, box.Width, box.Height);
        page.WriteCoverage(source, coverage);
        return new GlyphImage(page, source, box);
    }
}
