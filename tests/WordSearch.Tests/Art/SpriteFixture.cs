using WordSearch.Game.Art.Sprites;

namespace WordSearch.Tests.Art;

/// <summary>Draws the sprite catalog once for all the tests that look at it.</summary>
public sealed class SpriteFixture
{
    public IReadOnlyList<ArtSprite> Sprites { get; } = SpriteCatalog.BuildAll();

    public ArtSprite? Find(string id) => Sprites.FirstOrDefault(s => s.Id == id);
}
