using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>The groups of categories, by priority; a tap opens the category screen with that group's categories.</summary>
public sealed partial class MainCategoryScreen : Screen
{
    /// <summary>The game the screen reads and starts boards in; the scene hands in the game manager.</summary>
    public IMenuGame? game;

    /// <summary>The screen switches.</summary>
    public IScreens? screens;

    /// <summary>The category screen that lists a group's categories.</summary>
    public MainScreen? mainScreen;
    public SceneObject? mainCategoryListItemTemplate;
    public RectTransform? mainCategoryListContainer;
    public ScrollView? mainCategoryListScrollRect;

    private ListView? mainCategoryListHandler;

    /// <summary>The group tapped last.</summary>
    public MainCategoryInfo? SelectedMainCategory { get; private set; }

    /// <summary>The list view, made at the first show.</summary>
    public ListView? ListHandler => mainCategoryListHandler;

    public override void Show(bool back, bool immediate)
    {
        if (mainCategoryListHandler is null) BuildList();
        // The groups can change while the game runs (an imported list adds its own group).
        else if (game is not null) mainCategoryListHandler.SetItems(game.Content.MainCategoriesByPriority());
        base.Show(back, immediate);
    }

    private void BuildList()
    {
        if (game is null || mainCategoryListScrollRect is null) return;
        if (mainCategoryListItemTemplate?.GetComponent<MainCategoryListItem>() is { } template) template.game = game;
        mainCategoryListHandler = MenuLists.Make(mainCategoryListScrollRect, mainCategoryListContainer, mainCategoryListItemTemplate);
        mainCategoryListHandler.OnItemClicked += (_, data) => OnMainCategoryListItemClicked(data as MainCategoryInfo);
        mainCategoryListHandler.SetItems(game.Content.MainCategoriesByPriority());
    }

    private void OnMainCategoryListItemClicked(MainCategoryInfo? mainCategory)
    {
        if (mainCategory is null) return;
        World.Log.Info("OnMainCategoryListItemClicked " + mainCategory.mainCategoryId);
        SelectedMainCategory = mainCategory;
        mainScreen?.GetCategory(mainCategory.mainCategoryId);
        screens?.Show(ScreenIds.Categories);
    }
}
