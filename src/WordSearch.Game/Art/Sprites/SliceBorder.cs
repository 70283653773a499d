namespace WordSearch.Game.Art.Sprites;

/// <summary>Nine-slice borders in pixels of the sprite image; all zero for a sprite that is never sliced.</summary>
public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom)
{
    public static readonly SliceBorder None = new(0, 0, 0, 0);

    public static SliceBorder All(int size) => new(size, size, size, size);

    public bool IsSliced => Left > 0 || Top > 0 || Right > 0 || Bottom > 0;
}
