using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes;

/// <summary>One wallpaper: its name (also its key among the bought themes), its title, price and the items of every slot.</summary>
public sealed class Theme
{
    public string name = "";

    /// <summary>The name the player reads.</summary>
    public string title = "";

    /// <summary>The picture of the theme in the list; the list shows a live miniature when there is none.</summary>
    public Sprite? listItemImage;

    /// <summary>The still part of the list's miniature (a few large pieces of the layer), copied into the row; or none.</summary>
    public SceneObject? miniaturePieces;

    /// <summary>Must be bought before it can be used.</summary>
    public bool isLocked;
    public int coinsToUnlock;

    /// <summary>Item k fills slot k of the theme manager's <see cref="ThemeManager.ids"/>.</summary>
    public List<ThemeItem> themeItems = [];
}
