using WordSearch.Engine.Rendering;
using WordSearch.Game.Art.Atlas;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Audio;

namespace WordSearch.Game.Art;

/// <summary>Everything the game draws and plays, made in code at start-up: sprites in the atlas and sounds.</summary>
public sealed class ArtKit(SpriteLibrary sprites, SoundLibrary sounds)
{
    public SpriteLibrary Sprites { get; } = sprites;

    public SoundLibrary Sounds { get; } = sounds;

    /// <summary>Draws the sprites and synthesises the sounds side by side, then registers the art with the atlas.</summary>
    public static ArtKit Build(TextureAtlas atlas) => Register(atlas, Draw());

    /// <summary>
    /// The art drawn and packed, away from the atlas: what <see cref="Register"/> needs. The cache file in
    /// <paramref name="cacheFolder"/> is read when it is there for this build, else the art is drawn and the file written.
    /// Touches no world, so it may run on another thread while the window opens.
    /// </summary>
    public static (AtlasLayout Layout, IReadOnlyList<PcmClip> Sounds) Prepare(string cacheFolder, Action<string> log)
    {
        var path = ArtCache.PathIn(cacheFolder);
        if (ArtCache.TryRead(path, log) is { } cached) return cached;
        var drawn = Draw();
        ArtCache.Write(path, drawn.Layout, drawn.Sounds, log);
        return drawn;
    }

    /// <summary>Draws the sprites and synthesises the sounds side by side and packs the sprites; touches no world.</summary>
    public static (AtlasLayout Layout, IReadOnlyList<PcmClip> Sounds) Draw()
    {
        IReadOnlyList<ArtSprite> drawn = [];
        IReadOnlyList<PcmClip> synthesised = [];
        Parallel.Invoke(() => drawn = SpriteCatalog.BuildAll(), () => synthesised = SoundCatalog.BuildAll());
        return (AtlasPacker.Pack(drawn), synthesised);
    }

    /// <summary>Hands prepared art to the atlas (on the world's thread).</summary>
    public static ArtKit Register(TextureAtlas atlas, (AtlasLayout Layout, IReadOnlyList<PcmClip> Sounds) prepared) =>
        new(SpriteLibrary.Register(atlas, prepared.Layout), new SoundLibrary(prepared.Sounds));
}
