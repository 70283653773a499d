namespace WordSearch.Engine.Rendering;

/// <summary>
/// The world's texture pages. Sprites and glyphs are packed into shared pages (rows of equal height,
/// "shelves"); a picture larger than a page gets a page of its own.
/// </summary>
public sealed class TextureAtlas
{
    /// <summary>Width and height of a shared page in pixels.</summary>
    public const int PageSize = 1024;

    // Sprites keep one pixel of their own edge around them so bilinear filtering never samples a neighbour.
    internal const int Gutter = 1;

    private readonly List<TexturePage> pages = [];
    private readonly List<ShelfPacker> packers = [];

    /// <summary>An atlas holding only the white sprite.</summary>
    public TextureAtlas()
    {
        White = AddSprite("white", 1, 1, [255, 255, 255, 255]);
    }

    /// <summary>Every page, in order of creation; the host uploads each once and again when its version changes.</summary>
    public IReadOnlyList<TexturePage> Pages => pages;

    /// <summary>A single white pixel: what untextured quads, lines and triangles sample.</summary>
    public Sprite White { get; }

    /// <summary>Packs an RGBA image (width * height * 4 bytes, top row first) and returns it as a sprite.</summary>
    public Sprite AddSprite(string name, int width, int height, ReadOnlySpan<byte> rgba, Insets border = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"sprite {name} has size {width}x{height}");
        if (rgba.Length < width * height * 4) throw new ArgumentException($"sprite {name}: {rgba.Length} bytes for {width}x{height}", nameof(rgba));
        var (page, outer) = Allocate(width + 2 * Gutter, height + 2 * Gutter);
        var inner = new PixelRect(outer.X + Gutter, outer.Y + Gutter, width, height);
        page.Write(inner, rgba);
        WriteGutter(page, inner);
        return new Sprite(name, page, inner, border);
    }

    /// <summary>Gives a picture a page of its own, taking its bytes rather than copying them, and returns it as a sprite.</summary>
    public Sprite AddPicture(string name, PagePicture picture, Insets border = default)
    {
        var page = NewPage(picture.PageWidth, picture.PageHeight, holdsOnePicture: true, picture.Surrender());
        packers[^1].TryPlace(page.Width, page.Height, out _);
        var inner = new PixelRect(Gutter, Gutter, picture.Width, picture.Height);
        WriteGutter(page, inner);
        return new Sprite(name, page, inner, border);
    }

    /// <summary>Reserves a free area of width x height pixels; used for glyphs, which write their own pixels.</summary>
    public (TexturePage Page, PixelRect Area) Allocate(int width, int height)
    {
        if (width > PageSize || height > PageSize)
        {
            var own = NewPage(width, height, holdsOnePicture: true);
            // The picture fills its page; without taking the space, later glyphs would be packed over it.
            packers[^1].TryPlace(width, height, out var whole);
            return (own, whole);
        }
        for (var i = 0; i < packers.Count; i++)
        {
            if (packers[i].TryPlace(width, height, out var area)) return (pages[i], area);
        }
        var page = NewPage(PageSize, PageSize, holdsOnePicture: false);
        packers[^1].TryPlace(width, height, out var fresh);
        return (page, fresh);
    }

    /// <summary>The sum of every page's version: it changes whenever any pixel of any page does.</summary>
    public long Revision
    {
        get
        {
            var sum = 0L;
            for (var i = 0; i < pages.Count; i++) sum += pages[i].Version;
            return sum;
        }
    }

    private TexturePage NewPage(int width, int height, bool holdsOnePicture, NativePixels? picturePixels = null)
    {
        var page = new TexturePage(pages.Count, width, height, holdsOnePicture, picturePixels);
        pages.Add(page);
        packers.Add(new ShelfPacker(width, height));
        return page;
    }

    private static void WriteGutter(TexturePage page, PixelRect inner)
    {
        Span<byte> pixel = stackalloc byte[4];
        for (var y = inner.Y - 1; y <= inner.Bottom; y++)
        {
            for (var x = inner.X - 1; x <= inner.Right; x++)
            {
                var inside = x >= inner.X && x < inner.Right && y >= inner.Y && y < inner.Bottom;
                if (inside) continue;
                var (r, g, b, a) = page.GetPixel(Math.Clamp(x, inner.X, inner.Right - 1), Math.Clamp(y, inner.Y, inner.Bottom - 1));
                pixel[0] = r;
                pixel[1] = g;
                pixel[2] = b;
                pixel[3] = a;
                page.Write(new PixelRect(x, y, 1, 1), pixel);
            }
        }
    }
}
