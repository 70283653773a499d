namespace WordSearch.Engine.Rendering;

/// <summary>One glyph of a glyph run: where its pixels are on the page and where they go on screen (pixels, y-down, unrotated).</summary>
public readonly record struct GlyphQuad(PixelRect Source, Rect Destination);
