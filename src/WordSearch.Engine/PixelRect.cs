namespace WordSearch.Engine;

/// <summary>A rectangle of whole pixels in an image, X and Y from the image's upper-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The first column past the rectangle.</summary>
    public int Right => X + Width;
    /// <summary>The first row past the rectangle.</summary>
    public int Bottom => Y + Height;
}
