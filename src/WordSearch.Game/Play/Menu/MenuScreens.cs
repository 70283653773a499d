using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>The menu's four screens, built together because the main-category screen fills the category screen.</summary>
public sealed record MenuScreens(MenuScreen Menu, MainCategoryScreen MainCategories, MainScreen Categories, LevelListScreen Levels)
{
    /// <summary>"menu", "category", "main" and "levels" under the parent (normally the canvas), in that drawing order.</summary>
    public static MenuScreens Build(SceneObject parent, MenuLook look)
    {
        var menu = MenuScreen.Create(parent, look);
        var categories = MainScreen.Create(parent, look);
        var mainCategories = MainCategoryScreen.Create(parent, look, categories);
        var levels = LevelListScreen.Create(parent, look);
        return new MenuScreens(menu, mainCategories, categories, levels);
    }

    /// <summary>
    /// Hands the screens and the top bar what they read and call: the game, the screen switches and the popups. The
    /// scene calls it once the game manager exists (the screens are built before it, as the manager's screens).
    /// </summary>
    public void Connect(IMenuGame game, IScreens screens, IPopupOpener popups, TopBar topBar)
    {
        (Menu.game, Menu.screens, Menu.popups) = (game, screens, popups);
        (MainCategories.game, MainCategories.screens) = (game, screens);
        (Categories.game, Categories.screens, Categories.popups) = (game, screens, popups);
        (Levels.game, Levels.popups) = (game, popups);
        (topBar.game, topBar.screens) = (game, screens);
    }

    /// <summary>The screens for the screen manager's list.</summary>
    public IEnumerable<Screen> All => [Menu, MainCategories, Categories, Levels];
}
