using WordSearch.Engine.Rendering;
using WordSearch.Game.Art.Raster;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Art.Atlas;

/// <summary>
/// Packs sprites into square atlas pages on shelves, tallest first (the last page as tall as it needs). Each sprite gets a frame of
/// padding filled with copies of its own edge pixels, so that bilinear sampling and slice seams
/// never pick up a neighbour's colour.
/// </summary>
public static class AtlasPacker
{
    // One row of 4096 holds every drawn sprite on one texture (the last page is cropped to its shelves), which
    // every desktop GPU takes; 2048 overflowed once the category pictures and avatars grew.
    public const int DefaultPageSize = 4096;
    public const int DefaultPadding = 2;

    public static AtlasLayout Pack(IReadOnlyList<ArtSprite> sprites, int pageSize = DefaultPageSize, int padding = DefaultPadding)
    {
        var regions = new Dictionary<string, AtlasRegion>();
        var pages = new List<PixelImage>();
        var order = sprites.OrderByDescending(s => s.Image.Height).ThenByDescending(s => s.Image.Width).ThenBy(s => s.Id, StringComparer.Ordinal);
        int x = 0, y = 0, shelfHeight = 0;
        foreach (var sprite in order)
        {
            if (regions.ContainsKey(sprite.Id)) throw new ArgumentException($"Sprite id \"{sprite.Id}\" is there twice.", nameof(sprites));
            var cellWidth = sprite.Image.Width + 2 * padding;
            var cellHeight = sprite.Image.Height + 2 * padding;
            if (cellWidth > pageSize || cellHeight > pageSize)
                throw new ArgumentException($"Sprite \"{sprite.Id}\" ({sprite.Image.Width}x{sprite.Image.Height}) does not fit a {pageSize} px atlas page.", nameof(sprites));
            if (x + cellWidth > pageSize)
            {
                x = 0;
                y += shelfHeight;
                shelfHeight = 0;
            }
            if (pages.Count == 0 || y + cellHeight > pageSize)
            {
                pages.Add(new PixelImage(pageSize, pageSize));
                x = 0;
                y = 0;
                shelfHeight = 0;
            }
            var page = pages[^1];
            sprite.Image.CopyTo(page, x + padding, y + padding);
            Extrude(page, x + padding, y + padding, sprite.Image.Width, sprite.Image.Height, padding);
            regions.Add(sprite.Id, new AtlasRegion(sprite.Id, pages.Count - 1, x + padding, y + padding, sprite.Image.Width, sprite.Image.Height, sprite.Border));
            x += cellWidth;
            shelfHeight = Math.Max(shelfHeight, cellHeight);
        }
        var usedHeight = y + shelfHeight;
        return new AtlasLayout(pages.Select((page, index) => ToPicture(page, index == pages.Count - 1 ? usedHeight : page.Height)).ToList(), regions);
    }

    /// <summary>
    /// The page as the engine's atlas takes it; the last page only needs to be as tall as its shelves (the rest would be
    /// uploaded empty), so only those rows are copied.
    /// </summary>
    private static PagePicture ToPicture(PixelImage page, int usedHeight)
    {
        var picture = new PagePicture(page.Width, Math.Min(page.Height, (usedHeight + 3) / 4 * 4));
        var rowBytes = page.Width * 4;
        for (var row = 0; row < picture.Height; row++) page.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(picture.Row(row));
        return picture;
    }

    private static void Extrude(PixelImage page, int left, int top, int width, int height, int padding)
    {
        var right = left + width - 1;
        var bottom = top + height - 1;
        for (var row = top; row <= bottom; row++)
        for (var step = 1; step <= padding; step++)
        {
            page.SetPixel(left - step, row, page.GetPixel(left, row));
            page.SetPixel(right + step, row, page.GetPixel(right, row));
        }
        for (var column = left - padding; column <= right + padding; column++)
        for (var step = 1; step <= padding; step++)
        {
            page.SetPixel(column, top - step, page.GetPixel(column, top));
            page.SetPixel(column, bottom + step, page.GetPixel(column, bottom));
        }
    }
}
