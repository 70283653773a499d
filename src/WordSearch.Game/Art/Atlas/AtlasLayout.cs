using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art.Atlas;

/// <summary>The packed atlas: its page pictures and the region of every sprite by id.</summary>
public sealed class AtlasLayout(IReadOnlyList<PixelImage> pages, IReadOnlyDictionary<string, AtlasRegion> regions)
{
    public IReadOnlyList<PixelImage> Pages { get; } = pages;

    public IReadOnlyDictionary<string, AtlasRegion> Regions { get; } = regions;
}
