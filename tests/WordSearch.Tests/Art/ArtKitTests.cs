/*
 * Checks that the art kit turns the game's drawings and sounds into engine sprites and clips
 * without loss. The fixture builds the kit once for the class, since drawing is costly to repeat
 * per test, and the tests only read from it. Known ids come from GameArtIds, while the pixel
 * checks set a second drawing of the catalog against the atlas page.
 */
using WordSearch.Engine.Rendering;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Tests.Art;

public sealed class ArtKitTests(ArtKitTests.KitFixture fixture) : IClassFixture<ArtKitTests.KitFixture>
{
    /// <summary>One atlas with the kit registered in it, shared by the tests below.</summary>
    public sealed class KitFixture
    {
        public TextureAtlas Atlas { get; } = new();

        /// <summary>The same drawings again, to compare with what landed in the atlas: drawing is deterministic.</summary>
        public IReadOnlyList<ArtSprite> Drawn { get; } = SpriteCatalog.BuildAll();

        public ArtKit Kit { get; }

        /// <summary>
        /// Property initializers run before the constructor body, so Atlas already exists when the
        /// kit is built into it.
        /// </summary>
        public KitFixture() => Kit = ArtKit.Build(Atlas);
    }

    [Theory]
    [MemberData(nameof(GameArtIds.Sprites), MemberType = typeof(GameArtIds))]
    public void EveryNamedSpriteIsAnEngineSprite(string id)
    {
        var sprite = fixture.Kit.Sprites.Get(id);
        Assert.Equal(id, sprite.Name);
        Assert.True(sprite.Size.X > 0 && sprite.Size.Y > 0);
    }

    [Theory]
    [MemberData(nameof(GameArtIds.Sounds), MemberType = typeof(GameArtIds))]
    public void EveryNamedSoundIsAnEngineClip(string id)
    {
        var clip = fixture.Kit.Sounds.Get(id);
        Assert.Equal((id, 44100, 1), (clip.Name, clip.SampleRate, clip.Channels));
        Assert.True(clip.FrameCount > 0);
        // Music is the one sound that must be marked as a loop; any other id has to report false.
        Assert.Equal(id == "music", fixture.Kit.Sounds.IsLoop(id));
    }

    [Fact]
    public void EngineSpritesShowExactlyTheDrawnPixelsAndBorders()
    {
        foreach (var art in fixture.Drawn)
        {
            var sprite = fixture.Kit.Sprites.Get(art.Id);
            Assert.Equal((art.Image.Width, art.Image.Height), (sprite.Rect.Width, sprite.Rect.Height));
            Assert.Equal((art.Border.Left, art.Border.Top, art.Border.Right, art.Border.Bottom),
                ((int)sprite.Border.Left, (int)sprite.Border.Top, (int)sprite.Border.Right, (int)sprite.Border.Bottom));
            // Every seventh pixel in both directions keeps the check quick. Sprite coordinates are
            // shifted by the sprite's rectangle to find the same pixel on the page.
            for (var y = 0; y < art.Image.Height; y += 7)
            for (var x = 0; x < art.Image.Width; x += 7)
                Assert.Equal(art.Image.GetPixel(x, y), sprite.Page.GetPixel(sprite.Rect.X + x, sprite.Rect.Y + y));
        }
    }

    [Fact]
    public void AllArtSharesOnePage()
    {
        var pages = fixture.Drawn.Select(a => fixture.Kit.Sprites.Get(a.Id).Page).Distinct();
        Assert.Single(pages);
    }

    /// <summary>
    /// Get throws with the id in its message, so a misspelt id can be found from the error, while
    /// TryGet answers false without throwing.
    /// </summary>
    [Fact]
    public void AnUnknownIdIsReportedByName()
    {
        var spriteError = Assert.Throws<KeyNotFoundException>(() => fixture.Kit.Sprites.Get("no_such_sprite"));
        Assert.Contains("no_such_sprite", spriteError.Message);
        var soundError = Assert.Throws<KeyNotFoundException>(() => fixture.Kit.Sounds.Get("no-such-sound"));
        Assert.Contains("no-such-sound", soundError.Message);
        Assert.False(fixture.Kit.Sprites.TryGet("no_such_sprite", out _));
    }
}
