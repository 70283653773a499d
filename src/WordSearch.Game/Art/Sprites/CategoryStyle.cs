namespace WordSearch.Game.Art.Sprites;

/// <summary>How a category's icon looks: its badge colour and the kanji drawn on it at draw time.</summary>
public sealed record CategoryStyle(string SaveId, ArtColor Color, string Kanji)
{
    public string BadgeSpriteId => SpriteIds.CategoryBadge(SaveId);
}
