using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Game.Art.Atlas;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Art;

/// <summary>
/// The game's drawn sprites as engine sprites, by id. The art is packed into its own 4096 px pages
/// (2 px of extruded padding per sprite) that are handed to the engine's atlas whole, so every
/// piece of art shares one texture and sliced edges stay clean even when scaled down.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> sprites;

    private SpriteLibrary(Dictionary<string, Sprite> sprites) => this.sprites = sprites;

    /// <summary>Registers the packed pages with the atlas.</summary>
    public static SpriteLibrary Register(TextureAtlas atlas, AtlasLayout layout)
    {
        var pages = layout.Pages
            .Select((page, index) => atlas.AddPicture($"art_page_{index}", page))
            .ToList();
        var sprites = new Dictionary<string, Sprite>();
        foreach (var region in layout.Regions.Values)
        {
            // The engine may keep a frame around a whole page; regions are offset by where the page landed.
            var page = pages[region.Page];
            var rect = new PixelRect(page.Rect.X + region.X, page.Rect.Y + region.Y, region.Width, region.Height);
            var border = new Insets(region.Border.Left, region.Border.Top, region.Border.Right, region.Border.Bottom);
            sprites.Add(region.Id, new Sprite(region.Id, page.Page, rect, border));
        }
        return new SpriteLibrary(sprites);
    }

    public IReadOnlyCollection<string> Ids => sprites.Keys;

    /// <summary>The sprite with the id; the ids are the game's own constants, so an unknown one is a bug.</summary>
    public Sprite Get(string id) =>
        sprites.TryGetValue(id, out var sprite) ? sprite : throw new KeyNotFoundException($"No sprite \"{id}\" was drawn.");

    public bool TryGet(string id, out Sprite sprite) => sprites.TryGetValue(id, out sprite!);

    /// <summary>The sprite with the id, or null; for views that draw a plain stand-in colour when built without the art kit.</summary>
    public Sprite? Find(string id) => sprites.GetValueOrDefault(id);
}
