using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Art.Atlas;

/// <summary>Where a sprite lies in the atlas: page index and pixel rectangle (y down), with its slice borders.</summary>
public readonly record struct AtlasRegion(string Id, int Page, int X, int Y, int Width, int Height, SliceBorder Border);
