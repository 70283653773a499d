using WordSearch.Engine.Rendering;

namespace WordSearch.Game.Art.Atlas;

/// <summary>
/// The packed atlas: its page pictures and the region of every sprite by id. The pictures are in the form the engine's
/// atlas takes over without a copy, and it does when the art is registered; the layout is used once.
/// </summary>
public sealed class AtlasLayout(IReadOnlyList<PagePicture> pages, IReadOnlyDictionary<string, AtlasRegion> regions)
{
    public IReadOnlyList<PagePicture> Pages { get; } = pages;

    public IReadOnlyDictionary<string, AtlasRegion> Regions { get; } = regions;
}
