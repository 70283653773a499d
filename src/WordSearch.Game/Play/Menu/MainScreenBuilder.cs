/*
 * Assembles the category screen with the MenuKit helpers and returns its MainScreen component.
 * Build makes the title and the scroll area first, since the row template is created under that
 * area, and attaches the component last with its references set. BuildTemplate composes one row
 * from an icon, a name and two alternative lines, progress or lock with price. Texts start empty:
 * GetCategory fills the title, and the services the screen calls (game, screens, popups) have to
 * be assigned by the caller.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the category screen "main": the group's title and the scrolling list of its categories.</summary>
public static class MainScreenBuilder
{
    /// <summary>
    /// Ends up as ListView.ItemHeight by way of the template's SizeDelta.Y, so the row pitch in the
    /// list is 230 plus MenuLists.Spacing, 258 units.
    /// </summary>
    public const float RowHeight = 230f;

    /// <summary>
    /// Left edge of the texts relative to the card's centre. Place wants a centre, so Left passes
    /// -240 + 600 / 2 = 60.
    /// </summary>
    private const float TextLeft = -240f;
    private const float BarHeight = 30f;
    private const float TextWidth = 600f;

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static MainScreen Build(SceneObject parent, MenuLook look)
    {
        var screen = MenuKit.Fill(parent, ScreenIds.Categories);
        var title = MenuScreenLayout.AddTitle(screen, look, "");
        var (scroll, content) = MenuLists.BuildArea(screen, MenuScreenLayout.ListTop);
        var item = BuildTemplate(scroll.SceneObject, look);
        return screen.AddComponent(new MainScreen
        {
            id = ScreenIds.Categories,
            titleText = title,
            categoryListItemTemplate = item.SceneObject,
            categoryListContainer = content,
            categoryListScrollRect = scroll,
            showTransition = Transitions.Fade(),
            hideTransition = Transitions.Fade(),
        });
    }

    private static CategoryListItem BuildTemplate(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // Place centres on x, so the icon reaches from -350 - 84 = -434 to -266 and clears the
        // text column at -240.
        var icon = CategoryIcon.Create(MenuKit.Place(card, "icon", -350f, 27f, 168f, 176f), look);
        // The name may shrink to two thirds of the title size before it runs out of its 600 unit
        // box.
        var name = MenuKit.FittedLabel(Left(card, "name", 30f, 90f), look, "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);

        var progress = Left(card, "progress", 130f, 70f);
        var track = MenuKit.Centre(progress, "track", new Vector2(-90f, 0f), new Vector2(TextWidth - 180f, BarHeight));
        // A radius of half the height, 15, makes Sliced scale the sprite's corners into fully
        // round ends. The raycast is switched off because Sliced, unlike Label and Picture, leaves
        // it at the image's default.
        MenuKit.Sliced(track, look, SpriteIds.Capsule, ArtPalette.PanelShade, BarHeight / 2f).RaycastTarget = false;
        var fill = MenuKit.Fill(track, "fill");
        MenuKit.Sliced(fill, look, SpriteIds.Capsule, ArtPalette.Success, BarHeight / 2f).RaycastTarget = false;
        var bar = track.AddComponent(new ProgressBar { fill = fill.Transform });
        var progressText = MenuKit.Label(MenuKit.Centre(progress, "count", new Vector2(TextWidth / 2f - 75f, 0f), new Vector2(150f, 70f)),
            look, "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleRight);

        // Same top and height as the progress line, so the two overlap if both are active.
        var locked = Left(card, "locked", 130f, 70f);
        MenuKit.Picture(MenuKit.Centre(locked, "lock", new Vector2(-TextWidth / 2f + 32f, 0f), new Vector2(64f, 64f)), look, SpriteIds.LockBadge, ArtColor.White);
        var (coins, coinsText) = UnlockPrice(locked, look, SpriteIds.Coin);
        var (keys, keysText) = UnlockPrice(locked, look, SpriteIds.Key);

        return row.AddComponent(new CategoryListItem
        {
            nameText = name,
            iconImage = icon,
            levelProgressBar = bar,
            levelProgressText = progressText,
            progressBarContainer = progress,
            lockedContainer = locked,
            coinsUnlockContainer = coins,
            keysUnlockContainer = keys,
            coinsUnlockAmountText = coinsText,
            keysUnlockAmountText = keysText,
        });
    }

    // The texts' column, right of the icon.
    private static SceneObject Left(SceneObject card, string name, float top, float height) =>
        MenuKit.Place(card, name, TextLeft + TextWidth / 2f, top, TextWidth, height);

    /// <summary>
    /// Makes an icon with an empty amount beside it and returns both, so that the row can switch
    /// the container and write the number. The sprite id doubles as the object's name.
    /// </summary>
    private static (SceneObject Container, Engine.Text.Text Amount) UnlockPrice(SceneObject locked, MenuLook look, string spriteId)
    {
        // Each call uses this same place, 200 units in from the column's left edge; with the lock
        // ending 64 units in and this box starting at 80, a gap of 16 remains.
        var container = MenuKit.Centre(locked, spriteId, new Vector2(-TextWidth / 2f + 200f, 0f), new Vector2(240f, 70f));
        MenuKit.Picture(MenuKit.Centre(container, "icon", new Vector2(-88f, 0f), new Vector2(60f, 60f)), look, spriteId, ArtColor.White);
        var amount = MenuKit.Label(MenuKit.Centre(container, "amount", new Vector2(30f, 0f), new Vector2(170f, 70f)),
            look, "", TypeScale.Japanese.Heading.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        return (container, amount);
    }
}
