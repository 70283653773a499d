/*
 * Builds the category screen's objects and returns the MainScreen component already holding
 * references to them. Create stretches the screen, adds an empty title and a scroll area, then has
 * BuildTemplate make a single row, from which ShowList makes the list view on first use. The game,
 * screens and popups fields stay unset here. Set game before the first list is shown, because
 * ShowList hands it to the template's CategoryListItem only when it creates the list view.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the category screen "main": the group's title and the scrolling list of its categories.</summary>
public sealed partial class MainScreen
{
    /// <summary>
    /// BuildRow stores this as the template's height, and MenuLists.Make reads it back as the
    /// list's item height. The second text line ends at 130 + 70 = 200, which leaves 30 units below
    /// it.
    /// </summary>
    public const float RowHeight = 230f;

    /// <summary>
    /// Counted from the card's centre line: the text column runs from -240 to -240 + 600 = 360,
    /// inside a 960 wide card that ends at 480.
    /// </summary>
    private const float TextLeft = -240f;
    private const float BarHeight = 30f;
    private const float TextWidth = 600f;

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static MainScreen Create(SceneObject parent, MenuLook look)
    {
        var screen = ViewKit.Fill(parent, ScreenIds.Categories);
        var title = MenuScreenLayout.AddTitle(screen, look, "");
        var (scroll, content) = MenuLists.BuildArea(screen, MenuScreenLayout.ListTop);
        // The template hangs under the scroll area, not under the content, so it stays apart from
        // the listed rows; BuildRow has already made it inactive.
        var item = BuildTemplate(scroll.SceneObject, look);
        return screen.AddComponent(new MainScreen
        {
            id = ScreenIds.Categories,
            titleText = title,
            categoryListItemTemplate = item.SceneObject,
            categoryListContainer = content,
            categoryListScrollRect = scroll,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static CategoryListItem BuildTemplate(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // Spans -434 to -266, 26 units short of the text column, and 27 + 176 + 27 = 230 centres
        // it in the row's height.
        var icon = CategoryIcon.Create(ViewKit.Place(card, "icon", -350f, 27f, 168f, 176f), look);
        var name = look.Kit.FittedLabel(Left(card, "name", 30f, 90f), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);

        var progress = Left(card, "progress", 130f, 70f);
        // In the 600 wide column the track covers -300 to 120 and the count 150 to 300, so a
        // change to one width has to be balanced in the other.
        var track = ViewKit.Centre(progress, "track", new Vector2(-90f, 0f), new Vector2(TextWidth - 180f, BarHeight));
        look.Kit.Sliced(track, SpriteIds.Capsule, ArtPalette.PanelShade, BarHeight / 2f).RaycastTarget = false;
        var fill = ViewKit.Fill(track, "fill");
        look.Kit.Sliced(fill, SpriteIds.Capsule, ArtPalette.Success, BarHeight / 2f).RaycastTarget = false;
        var bar = track.AddComponent(new ProgressBar { fill = fill.Transform });
        var progressText = look.Kit.Label(ViewKit.Centre(progress, "count", new Vector2(TextWidth / 2f - 75f, 0f), new Vector2(150f, 70f)), "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleRight);

        // Takes the same rectangle as the progress line, so a row can show only one of the two
        // without overlap.
        var locked = Left(card, "locked", 130f, 70f);
        look.Kit.Picture(ViewKit.Centre(locked, "lock", new Vector2(-TextWidth / 2f + 32f, 0f), new Vector2(64f, 64f)), SpriteIds.LockBadge, ArtColor.White);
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
        ViewKit.Place(card, name, TextLeft + TextWidth / 2f, top, TextWidth, height);

    private static (SceneObject Container, Engine.Text.Text Amount) UnlockPrice(SceneObject locked, MenuLook look, string spriteId)
    {
        // Covers -220 to 20, just right of the lock, which ends at -236. Coins and keys both land
        // here, so their containers are alternatives and not neighbours.
        var container = ViewKit.Centre(locked, spriteId, new Vector2(-TextWidth / 2f + 200f, 0f), new Vector2(240f, 70f));
        look.Kit.Picture(ViewKit.Centre(container, "icon", new Vector2(-88f, 0f), new Vector2(60f, 60f)), spriteId, ArtColor.White);
        var amount = look.Kit.Label(ViewKit.Centre(container, "amount", new Vector2(30f, 0f), new Vector2(170f, 70f)), "", TypeScale.Japanese.Heading.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        return (container, amount);
    }
}
