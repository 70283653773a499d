namespace WordSearch.Game.Themes;

/// <summary>One item slot of the themes: the id the theme components name, and what kind of item fills it.</summary>
public sealed class ItemId(string id, ThemeItemType type)
{
    public string id = id;
    public ThemeItemType type = type;
}
