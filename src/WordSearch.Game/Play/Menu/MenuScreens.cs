using WordSearch.Engine.Scene;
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

    /// <summary>The screens for the screen manager's list.</summary>
    public IEnumerable<Screen> All => [Menu, MainCategories, Categories, Levels];
}
