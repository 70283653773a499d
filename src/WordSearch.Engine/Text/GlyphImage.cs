using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Text;

/// <summary>A rasterised glyph: its pixels on a page and its box relative to the pen on the baseline (pixels, y down).</summary>
internal readonly record struct GlyphImage(TexturePage? Page, PixelRect Source, PixelRect Box);
