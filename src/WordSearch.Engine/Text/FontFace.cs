using StbTrueTypeSharp;

namespace WordSearch.Engine.Text;

/// <summary>The outlines and metrics of a TrueType file, read with StbTrueTypeSharp. Measures in font units.</summary>
internal sealed unsafe class FontFace
{
    private readonly StbTrueType.stbtt_fontinfo info;
    private readonly Dictionary<int, int> glyphIndices = [];

    // The character map may name a glyph the file does not have; the metrics behind it would be read past their end.
    private readonly int glyphCount;

    // The reader keeps its own unmanaged copy of the file (freed when it is collected); the GC is told about it.
    private readonly long unmanagedBytes;

    private FontFace(StbTrueType.stbtt_fontinfo info, long unmanagedBytes, int glyphCount)
    {
        this.info = info;
        this.glyphCount = glyphCount;
        this.unmanagedBytes = unmanagedBytes;
        GC.AddMemoryPressure(unmanagedBytes);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        UnitsPerEm = 1f / StbTrueType.stbtt_ScaleForMappingEmToPixels(info, 1f);
    }

    public float Ascent { get; }

    /// <summary>Negative: how far glyphs reach below the baseline.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    public float UnitsPerEm { get; }

    /// <summary>The face in the file's bytes, or null when they are not a font stb can read; only for bytes that passed <see cref="FontFileCheck"/>.</summary>
    public static FontFace? TryLoad(byte[] data)
    {
        var info = StbTrueType.CreateFont(data, 0);
        return info is null ? null : new FontFace(info, data.Length, FontFileCheck.GlyphCount(data));
    }

    ~FontFace() => GC.RemoveMemoryPressure(unmanagedBytes);

    /// <summary>The glyph of a code point; 0 is the font's "missing" glyph.</summary>
    public int GlyphIndex(int codepoint)
    {
        if (!glyphIndices.TryGetValue(codepoint, out var index))
        {
            index = StbTrueType.stbtt_FindGlyphIndex(info, codepoint);
            if (index < 0 || index >= glyphCount) index = 0;
            glyphIndices[codepoint] = index;
        }
        return index;
    }

    public float Advance(int glyph)
    {
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(info, glyph, &advance, &bearing);
        return advance;
    }

    public float Kerning(int left, int right) => StbTrueType.stbtt_GetGlyphKernAdvance(info, left, right);

    /// <summary>The glyph's pixel box at the scale (pixels per font unit), y down from the baseline.</summary>
    public PixelRect BitmapBox(int glyph, float scale)
    {
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Renders the glyph's coverage (one byte per pixel) into a buffer of box.Width x box.Height.</summary>
    public void Rasterize(int glyph, float scale, PixelRect box, Span<byte> coverage)
    {
        fixed (byte* output = coverage)
        {
            StbTrueType.stbtt_MakeGlyphBitmap(info, output, box.Width, box.Height, box.Width, scale, scale, glyph);
        }
    }
}
