/*
 * Puts together the screen for picking a group of categories, using static methods that keep no
 * state. Build makes the title and scroll area, then attaches a MainCategoryScreen that holds the
 * row template from BuildTemplate. The rows get their titles, counts and icons only in
 * MainCategoryListItem.Bind, which is why the labels are created empty.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the main-category screen: a title and the scrolling list of the groups of categories.</summary>
public static class MainCategoryScreenBuilder
{
    public const float RowHeight = 250f;

    /// <summary>The screen over the whole parent (normally the canvas); a tap on a group fills <paramref name="mainScreen"/>.</summary>
    public static MainCategoryScreen Build(SceneObject parent, MenuLook look, MainScreen mainScreen)
    {
        var screen = MenuKit.Fill(parent, ScreenIds.MainCategories);
        MenuScreenLayout.AddTitle(screen, look, "カテゴリーをえらぶ");
        var (scroll, content) = MenuLists.BuildArea(screen, MenuScreenLayout.ListTop);
        // On a tap the component first gives the group's id to mainScreen and then asks screens to
        // show the category screen, so mainScreen should be the one registered under that id.
        return screen.AddComponent(new MainCategoryScreen
        {
            id = ScreenIds.MainCategories,
            mainScreen = mainScreen,
            mainCategoryListItemTemplate = BuildTemplate(scroll.SceneObject, look),
            mainCategoryListContainer = content,
            mainCategoryListScrollRect = scroll,
            showTransition = Transitions.Fade(),
            hideTransition = Transitions.Fade(),
        });
    }

    private static SceneObject BuildTemplate(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // Across the card the icon covers -428 to -252, the two texts -220 to 360 and the "go"
        // picture 378 to 442, so a wider text would run into the picture.
        var icon = CategoryIcon.Create(MenuKit.Place(card, "icon", -340f, 33f, 176f, 184f), look);
        var name = MenuKit.FittedLabel(MenuKit.Place(card, "name", 70f, 50f, 580f, 90f), look, "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var count = MenuKit.Label(MenuKit.Place(card, "count", 70f, 140f, 580f, 60f), look, "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleLeft);
        MenuKit.Picture(MenuKit.Place(card, "go", 410f, 93f, 64f, 64f), look, SpriteIds.Play, ArtPalette.InkSoft);
        // MainCategoryListItem.OnCopied maps these four references to the copy's own children, so
        // a row does not write into the template.
        row.AddComponent(new MainCategoryListItem { nameText = name, countText = count, iconImage = icon, bgImage = card.GetComponent<Engine.Ui.Image>() });
        return row;
    }
}
