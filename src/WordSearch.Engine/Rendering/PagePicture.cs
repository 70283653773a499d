namespace WordSearch.Engine.Rendering;

/// <summary>
/// A picture for a page of its own (larger than a shared page), filled away from the atlas, on any thread, and then
/// handed to it whole (<see cref="TextureAtlas.AddPicture"/>): its bytes become the page's, laid out as the page keeps
/// them, so the picture is never held twice. The game reads its art sheet from the cache straight into one.
/// </summary>
public sealed class PagePicture
{
    private NativePixels? pixels;

    /// <summary>A transparent picture of the size.</summary>
    public PagePicture(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a picture of {width}x{height}");
        Width = width;
        Height = height;
        pixels = new NativePixels(TexturePage.BytesForOnePicture(PageWidth, PageHeight));
    }

    public int Width { get; }

    public int Height { get; }

    internal int PageWidth => Width + 2 * TextureAtlas.Gutter;

    internal int PageHeight => Height + 2 * TextureAtlas.Gutter;

    /// <summary>Row <paramref name="y"/> from the top, Width * 4 straight-alpha RGBA bytes; throws once the atlas has the picture.</summary>
    public Span<byte> Row(int y)
    {
        if ((uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(y), $"row {y} of a picture {Height} high");
        var bytes = (pixels ?? throw new InvalidOperationException("the picture was handed to an atlas")).GetSpan();
        return bytes.Slice(((y + TextureAtlas.Gutter) * PageWidth + TextureAtlas.Gutter) * 4, Width * 4);
    }

    /// <summary>One pixel, as <see cref="TexturePage.GetPixel"/> gives it.</summary>
    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width) throw new ArgumentOutOfRangeException(nameof(x), $"column {x} of a picture {Width} wide");
        var texel = Row(y).Slice(x * 4, 4);
        return (texel[0], texel[1], texel[2], texel[3]);
    }

    /// <summary>The bytes, given up to the page that takes them; a picture goes to one atlas once.</summary>
    internal NativePixels Surrender()
    {
        var taken = pixels ?? throw new InvalidOperationException("the picture was handed to an atlas already");
        pixels = null;
        return taken;
    }
}
