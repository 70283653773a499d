using System.Numerics;
using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Text;

/// <summary>Turns laid-out text into glyph runs: one run per texture page, glyphs rasterised at the on-screen pixel size.</summary>
internal static class TextRenderer
{
    /// <summary>The largest em height in pixels a glyph is rasterised at.</summary>
    public const int LargestPixelSize = 1024;

    public static void Draw(DrawContext context, Text text, TextLayout layout, Color color)
    {
        var font = text.ShownFont!;
        var rect = text.Transform.Rect;
        var frame = context.Frame(text.Transform, rect);
        var pixelsPerUnitX = rect.Width > 0f ? frame.Across.Length() / rect.Width : 0f;
        var pixelsPerUnitY = rect.Height > 0f ? frame.Down.Length() / rect.Height : pixelsPerUnitX;
        if (rect.Width <= 0f) pixelsPerUnitX = pixelsPerUnitY;
        if (pixelsPerUnitY <= 0f) return;
        var fontSize = text.ShownFontSize;
        var exactSize = Math.Clamp((int)MathF.Round(fontSize * pixelsPerUnitY), 1, LargestPixelSize);
        var pixelSize = text.RasterSize(exactSize);
        // Canvas units per raster pixel: the glyph boxes are in raster pixels.
        var unitsPerPixel = (float)fontSize / pixelSize;
        var origin = frame.TopLeft;
        var rotation = frame.Rotation;
        // Upright text at an even scale maps one glyph pixel to one screen pixel, so it stays sharp.
        var pixelExact = pixelSize == exactSize && MathF.Abs(rotation) < 0.01f && MathF.Abs(pixelsPerUnitX - pixelsPerUnitY) < 1e-3f * pixelsPerUnitY;
        var blockTopLeft = text.BlockOrigin(rect, out var visibleLines);
        var list = context.List;
        TexturePage? runPage = null;
        for (var lineIndex = 0; lineIndex < visibleLines; lineIndex++)
        {
            var line = layout.Lines[lineIndex];
            var baseline = blockTopLeft.Y - lineIndex * layout.LineHeight - layout.Ascent;
            var left = blockTopLeft.X + text.LineOffset(rect, line.Width);
            for (var i = line.First; i < line.First + line.Count; i++)
            {
                var glyph = layout.Glyphs[i];
                var image = font.Image(glyph.Glyph, pixelSize);
                if (image.Page is null) continue;
                if (image.Page != runPage)
                {
                    if (runPage is not null) list.EndGlyphs(runPage, color, origin, rotation);
                    runPage = image.Page;
                    list.BeginGlyphs();
                }
                // Local position of the glyph box's upper-left corner, then its place on the unrotated screen.
                var localX = left + glyph.X + image.Box.X * unitsPerPixel;
                var localTop = baseline - image.Box.Y * unitsPerPixel;
                // Whole pixels: a thin glyph (an l, an i) placed between pixel centres would light none of them and vanish.
                var screen = new Vector2(
                    MathF.Round(origin.X + (localX - rect.XMin) * pixelsPerUnitX),
                    MathF.Round(origin.Y + (rect.YMax - localTop) * pixelsPerUnitY));
                var size = new Vector2(image.Box.Width * unitsPerPixel * pixelsPerUnitX, image.Box.Height * unitsPerPixel * pixelsPerUnitY);
                if (pixelExact)
                {
                    screen = new Vector2(MathF.Round(screen.X), MathF.Round(screen.Y));
                    size = new Vector2(image.Box.Width, image.Box.Height);
                }
                list.AddGlyph(new GlyphQuad(image.Source, new Rect(screen.X, screen.Y, size.X, size.Y)));
            }
        }
        if (runPage is not null) list.EndGlyphs(runPage, color, origin, rotation);
    }
}
