namespace WordSearch.Engine.Rendering;

/// <summary>
/// One RGBA8 image the engine owns (sprites or glyphs packed into it). The host keeps a GPU copy and, whenever
/// <see cref="Version"/> differs from the version it uploaded last, uploads only the rows written since
/// (<see cref="TakeChangedRows"/>): a new glyph costs a thin band of the page, not the whole page. A one-picture page
/// keeps its pixels outside the managed heap, so that once the host has it on the GPU it can let go of them at once
/// (<see cref="ReleasePixels"/>).
/// </summary>
public sealed class TexturePage
{
    private readonly Memory<byte> pixels;
    private readonly NativePixels? native;

    // Rows written since the host last took them: [changedTop, changedBottom), empty when top >= bottom.
    private int changedTop;
    private int changedBottom;
    private bool released;

    /// <summary>A page; a one-picture page takes <paramref name="picturePixels"/> as its own when given (see <see cref="PagePicture"/>).</summary>
    internal TexturePage(int id, int width, int height, bool holdsOnePicture, NativePixels? picturePixels = null)
    {
        Id = id;
        Width = width;
        Height = height;
        HoldsOnePicture = holdsOnePicture;
        MipmapCount = holdsOnePicture ? MipChain.LevelCount(width, height) : 1;
        // The smaller copies live behind the picture, so the page goes to the GPU in one piece with all its levels.
        if (holdsOnePicture)
        {
            native = picturePixels ?? new NativePixels(BytesForOnePicture(width, height));
            pixels = native.Memory;
        }
        else
        {
            pixels = new byte[width * height * 4];
        }
        changedBottom = height;
    }

    /// <summary>What a one-picture page of this size holds: the picture and its smaller copies.</summary>
    internal static int BytesForOnePicture(int width, int height) => MipChain.TotalBytes(width, height);

    /// <summary>Stable number of this page within its atlas, from 0.</summary>
    public int Id { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>
    /// True for a page made for one picture larger than a shared page (the art kit's sheet): art drawn for the full
    /// canvas and shown smaller, which the host samples from mipmaps. Shared pages hold glyphs drawn 1:1 and need none.
    /// </summary>
    public bool HoldsOnePicture { get; }

    /// <summary>How many levels the GPU copy has: the page and, for a one-picture page, its smaller copies.</summary>
    public int MipmapCount { get; }

    /// <summary>Grows by one every time pixels change; starts at 1 so a fresh page is uploaded once.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>Straight-alpha RGBA bytes, row by row from the top row, 4 bytes per pixel.</summary>
    public ReadOnlySpan<byte> Pixels => Bytes[..(Width * Height * 4)];

    /// <summary>
    /// Draws the smaller copies from the page as it is now and returns every level, one after another from the page's
    /// own (<see cref="MipmapCount"/> of them): what the host loads once, so the GPU has no copies left to make.
    /// </summary>
    public ReadOnlySpan<byte> PixelsWithMipmaps()
    {
        var levels = Bytes;
        if (MipmapCount > 1) MipChain.Fill(pixels, Width, Height);
        return levels;
    }

    /// <summary>
    /// Frees a one-picture page's pixels once the host holds the page on the GPU with all its levels: art drawn once at
    /// start-up never changes, and keeping a second copy of the sheet costs as much as the texture. Reading or writing
    /// the page afterwards throws. A shared page keeps its pixels (new glyphs are written into it while the game runs).
    /// </summary>
    public void ReleasePixels()
    {
        if (native is null) throw new InvalidOperationException($"page {Id} is shared and keeps its pixels for new glyphs");
        released = true;
        ((IDisposable)native).Dispose();
    }

    /// <summary>Copies RGBA rows (area.Width * 4 bytes each, top row first) into the area.</summary>
    public void Write(PixelRect area, ReadOnlySpan<byte> rgba)
    {
        CheckArea(area, rgba.Length, 4);
        var rowBytes = area.Width * 4;
        for (var row = 0; row < area.Height; row++)
        {
            rgba.Slice(row * rowBytes, rowBytes).CopyTo(Bytes.Slice(((area.Y + row) * Width + area.X) * 4, rowBytes));
        }
        MarkChanged(area);
    }

    /// <summary>Writes white pixels whose alpha is the given coverage (area.Width bytes per row): how glyphs are stored.</summary>
    public void WriteCoverage(PixelRect area, ReadOnlySpan<byte> coverage)
    {
        CheckArea(area, coverage.Length, 1);
        for (var row = 0; row < area.Height; row++)
        {
            var target = Bytes.Slice(((area.Y + row) * Width + area.X) * 4, area.Width * 4);
            for (var col = 0; col < area.Width; col++)
            {
                target[col * 4] = 255;
                target[col * 4 + 1] = 255;
                target[col * 4 + 2] = 255;
                target[col * 4 + 3] = coverage[row * area.Width + col];
            }
        }
        MarkChanged(area);
    }

    /// <summary>
    /// The rows written since the last call, as the first row and the number of rows (0 when none), and forgets them.
    /// Whole rows of the page are contiguous in <see cref="Pixels"/>, so the band uploads without a copy.
    /// </summary>
    public (int Top, int Rows) TakeChangedRows()
    {
        var band = changedBottom > changedTop ? (changedTop, changedBottom - changedTop) : (0, 0);
        changedTop = Height;
        changedBottom = 0;
        return band;
    }

    /// <summary>The RGBA value of one pixel, for tests and screenshots.</summary>
    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        var texel = Bytes.Slice((y * Width + x) * 4, 4);
        return (texel[0], texel[1], texel[2], texel[3]);
    }

    private Span<byte> Bytes =>
        released ? throw new InvalidOperationException($"page {Id} was handed to the GPU and has no pixels any more") : pixels.Span;

    private void MarkChanged(PixelRect area)
    {
        changedTop = Math.Min(changedTop, area.Y);
        changedBottom = Math.Max(changedBottom, area.Bottom);
        Version++;
    }

    private void CheckArea(PixelRect area, int length, int bytesPerPixel)
    {
        if (area.X < 0 || area.Y < 0 || area.Right > Width || area.Bottom > Height)
            throw new ArgumentOutOfRangeException(nameof(area), $"{area} is outside the {Width}x{Height} page");
        if (length < area.Width * area.Height * bytesPerPixel)
            throw new ArgumentException($"{length} bytes do not fill {area}", nameof(area));
    }
}
