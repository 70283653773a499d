namespace WordSearch.Engine;

/// <summary>A rectangle of whole pixels in an image, X and Y from the image's upper-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
}
