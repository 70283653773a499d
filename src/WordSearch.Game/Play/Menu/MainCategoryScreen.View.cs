/*
 * Sets up the main-category screen and the row template its list is made from. Create passes in
 * the category screen that a tap will fill, while game and screens are left for the caller to set.
 * The list itself is made by BuildList when the screen is shown, and MainCategoryListItem.Bind
 * fills each row.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the main-category screen: a title and the scrolling list of the groups of categories.</summary>
public sealed partial class MainCategoryScreen
{
    public const float RowHeight = 250f;

    /// <summary>The screen over the whole parent (normally the canvas); a tap on a group fills <paramref name="mainScreen"/>.</summary>
    public static MainCategoryScreen Create(SceneObject parent, MenuLook look, MainScreen mainScreen)
    {
        var screen = ViewKit.Fill(parent, ScreenIds.MainCategories);
        MenuScreenLayout.AddTitle(screen, look, "カテゴリーをえらぶ");
        var (scroll, content) = MenuLists.BuildArea(screen, MenuScreenLayout.ListTop);
        // Without game, BuildList returns before making the list, and the next Show tries again.
        return screen.AddComponent(new MainCategoryScreen
        {
            id = ScreenIds.MainCategories,
            mainScreen = mainScreen,
            mainCategoryListItemTemplate = BuildTemplate(scroll.SceneObject, look),
            mainCategoryListContainer = content,
            mainCategoryListScrollRect = scroll,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static SceneObject BuildTemplate(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // Measured from the card's top, 33 + 184 / 2 = 125 is half of RowHeight, and the "go"
        // picture matches it with 93 + 64 / 2.
        var icon = CategoryIcon.Create(ViewKit.Place(card, "icon", -340f, 33f, 176f, 184f), look);
        var name = look.Kit.FittedLabel(ViewKit.Place(card, "name", 70f, 50f, 580f, 90f), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var count = look.Kit.Label(ViewKit.Place(card, "count", 70f, 140f, 580f, 60f), "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleLeft);
        look.Kit.Picture(ViewKit.Place(card, "go", 410f, 93f, 64f, 64f), SpriteIds.Play, ArtPalette.InkSoft);
        // The card's own image serves as bgImage, so Bind can tint the whole card in the colour of
        // the group's first category.
        row.AddComponent(new MainCategoryListItem { nameText = name, countText = count, iconImage = icon, bgImage = card.GetComponent<Engine.Ui.Image>() });
        return row;
    }
}
