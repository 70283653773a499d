using WordSearch.Engine.Rendering;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Audio;

namespace WordSearch.Game.Art;

/// <summary>Everything the game draws and plays, made in code at start-up: sprites in the atlas and sounds.</summary>
public sealed class ArtKit(SpriteLibrary sprites, SoundLibrary sounds)
{
    public SpriteLibrary Sprites { get; } = sprites;

    public SoundLibrary Sounds { get; } = sounds;

    /// <summary>Draws the sprites and synthesises the sounds side by side, then registers the art with the atlas.</summary>
    public static ArtKit Build(TextureAtlas atlas)
    {
        IReadOnlyList<ArtSprite> drawn = [];
        IReadOnlyList<PcmClip> synthesised = [];
        Parallel.Invoke(() => drawn = SpriteCatalog.BuildAll(), () => synthesised = SoundCatalog.BuildAll());
        // The atlas belongs to the world's thread; only the pure drawing above runs in parallel.
        return new ArtKit(SpriteLibrary.Register(atlas, drawn), new SoundLibrary(synthesised));
    }
}
