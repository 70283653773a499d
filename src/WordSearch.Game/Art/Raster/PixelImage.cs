namespace WordSearch.Game.Art.Raster;

/// <summary>An RGBA8 picture with straight alpha, top row first, 4 bytes per pixel.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Image size {width}x{height} must be positive.");
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>R, G, B, A bytes of each pixel, row by row from the top.</summary>
    public byte[] Pixels { get; }

    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, (byte R, byte G, byte B, byte A) pixel)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = pixel.R;
        Pixels[i + 1] = pixel.G;
        Pixels[i + 2] = pixel.B;
        Pixels[i + 3] = pixel.A;
    }

    /// <summary>The number of pixels that are not fully transparent.</summary>
    public int CountVisiblePixels()
    {
        var count = 0;
        for (var i = 3; i < Pixels.Length; i += 4)
            if (Pixels[i] != 0) count++;
        return count;
    }

    /// <summary>Copies this whole image into <paramref name="target"/> with its top-left corner at (x, y).</summary>
    public void CopyTo(PixelImage target, int x, int y)
    {
        if (x < 0 || y < 0 || x + Width > target.Width || y + Height > target.Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"A {Width}x{Height} image does not fit at ({x}, {y}) in {target.Width}x{target.Height}.");
        var rowBytes = Width * 4;
        for (var row = 0; row < Height; row++)
            Buffer.BlockCopy(Pixels, row * rowBytes, target.Pixels, ((y + row) * target.Width + x) * 4, rowBytes);
    }
}
