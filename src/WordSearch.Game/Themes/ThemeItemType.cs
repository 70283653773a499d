namespace WordSearch.Game.Themes;

/// <summary>What a theme slot holds: a colour for a graphic, a picture for an image, or a living layer to copy in.</summary>
public enum ThemeItemType
{
    Color = 0,
    Image = 1,
    Template = 2,
}
