using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Sprites;

/// <summary>A finished sprite picture with its id and, when it is sliced, its nine-slice borders.</summary>
public sealed record ArtSprite(string Id, PixelImage Image, SliceBorder Border);
