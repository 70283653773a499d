namespace WordSearch.Engine.Text;

/// <summary>
/// Text laid out in lines for a font, size and wrap width, in canvas units. Depends on nothing of the window,
/// so measurements are the same headless and on screen. The lists are reused between builds.
/// </summary>
internal sealed class TextLayout
{
    public List<LaidGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>Distance between baselines, line spacing included.</summary>
    public float LineHeight { get; private set; }

    public float Ascent { get; private set; }

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <summary>Lays out the text; wrapWidth is positive infinity for no wrapping. Line breaks at "\n".</summary>
    public void Build(Font font, string text, float fontSize, float lineSpacing, float wrapWidth)
    {
        Glyphs.Clear();
        Lines.Clear();
        Width = 0f;
        LineHeight = font.LineHeight(fontSize) * lineSpacing;
        Ascent = font.Ascent(fontSize);
        var lineStart = 0;
        var breakAt = -1;
        var x = 0f;
        var previousGlyph = 0;
        var previousCodepoint = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var codepoint = rune.Value;
            if (codepoint == '\r') continue;
            if (codepoint == '\n')
            {
                EndLine(lineStart, Glyphs.Count);
                lineStart = Glyphs.Count;
                breakAt = -1;
                x = 0f;
                previousGlyph = 0;
                previousCodepoint = 0;
                continue;
            }
            var glyph = font.GlyphFor(codepoint == '\t' ? ' ' : codepoint);
            var advance = font.Advance(glyph, fontSize) + font.Kerning(previousGlyph, glyph, fontSize);
            if (Glyphs.Count > lineStart && LineBreaking.CanBreakBetween(previousCodepoint, codepoint)) breakAt = Glyphs.Count;
            if (!LineBreaking.IsSpace(codepoint) && x + advance > wrapWidth && Glyphs.Count > lineStart)
            {
                // Break at the last opportunity on the line, or inside a word too long for any line.
                var at = breakAt > lineStart ? breakAt : Glyphs.Count;
                EndLine(lineStart, at);
                x = MoveToNewLine(at);
                lineStart = at;
                breakAt = -1;
                advance = font.Advance(glyph, fontSize) + (Glyphs.Count > lineStart ? font.Kerning(previousGlyph, glyph, fontSize) : 0f);
            }
            Glyphs.Add(new LaidGlyph(glyph, codepoint, x, advance));
            x += advance;
            previousGlyph = glyph;
            previousCodepoint = codepoint;
        }
        EndLine(lineStart, Glyphs.Count);
    }

    private void EndLine(int first, int end)
    {
        var last = end - 1;
        while (last >= first && LineBreaking.IsSpace(Glyphs[last].Codepoint)) last--;
        var width = last >= first ? Glyphs[last].X + Glyphs[last].Advance : 0f;
        Lines.Add(new TextLine(first, end - first, width));
        Width = MathF.Max(Width, width);
    }

    // The glyphs from index at onwards start the next line; returns the pen position after them.
    private float MoveToNewLine(int at)
    {
        var shift = at < Glyphs.Count ? Glyphs[at].X : 0f;
        var x = 0f;
        for (var i = at; i < Glyphs.Count; i++)
        {
            var g = Glyphs[i];
            Glyphs[i] = g with { X = g.X - shift };
            x = Glyphs[i].X + g.Advance;
        }
        return x;
    }
}
