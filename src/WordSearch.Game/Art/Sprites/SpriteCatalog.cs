namespace WordSearch.Game.Art.Sprites;

/// <summary>Every sprite of the game, drawn in code; building them all is the art part of start-up.</summary>
public static class SpriteCatalog
{
    /// <summary>The recipes of every sprite, in the order the art sheet shows them.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes { get; } =
    [
        .. InterfaceSprites.Recipes(),
        .. GlyphSprites.Recipes(),
        .. BadgeSprites.Recipes(),
        .. RewardSprites.Recipes(),
        .. HintSprites.Recipes(),
        .. AmbientSprites.Recipes(),
        .. MascotSprites.Recipes(),
        .. CategoryBadgeSprites.Recipes(),
    ];

    /// <summary>Draws every sprite; independent sprites are drawn on all cores, the result keeps the recipe order.</summary>
    public static IReadOnlyList<ArtSprite> BuildAll()
    {
        var sprites = new ArtSprite[Recipes.Count];
        Parallel.For(0, Recipes.Count, i => sprites[i] = Recipes[i].Build());
        return sprites;
    }
}
