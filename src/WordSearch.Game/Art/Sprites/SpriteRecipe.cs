using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>How to draw one sprite: its id, its size in pixels (= canvas units) and the drawing itself.</summary>
public sealed record SpriteRecipe(string Id, int Width, int Height, Action<Canvas> Draw, SliceBorder Border)
{
    public SpriteRecipe(string id, int width, int height, Action<Canvas> draw)
        : this(id, width, height, draw, SliceBorder.None)
    {
    }

    public ArtSprite Build()
    {
        var canvas = new Canvas(Width, Height);
        Draw(canvas);
        return new ArtSprite(Id, canvas.ToImage(), Border);
    }
}
