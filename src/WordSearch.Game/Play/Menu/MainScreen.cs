using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;
using WordSearch.Game.WordLists;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// The categories of one group with their progress and locks. A tap on a locked category offers to unlock it; on an
/// open one it opens the choice of modes, whose answer starts the board or opens the level list.
/// </summary>
public sealed partial class MainScreen : Screen
{
    /// <summary>The game the screen reads and starts boards in; the scene hands in the game manager.</summary>
    public IMenuGame? game;

    /// <summary>The screen switches.</summary>
    public IScreens? screens;

    /// <summary>Where the popups open.</summary>
    public IPopupOpener? popups;

    public SceneObject? categoryListItemTemplate;
    public RectTransform? categoryListContainer;
    public ScrollView? categoryListScrollRect;

    /// <summary>The group's title above the list.</summary>
    public Text? titleText;

    /// <summary>Renames and removes the player's own lists, whose taps open their own popup.</summary>
    public IOwnListEditor? ownLists;

    /// <summary>Shows the coins and keys again after an unlock paid with them.</summary>
    public TopBar? topBar;

    private ListView? categoryListHandler;
    private List<CategoryInfo> tmpCI = [];

    /// <summary>The category tapped last.</summary>
    public CategoryInfo? SelectedCategory { get; private set; }

    /// <summary>The categories listed now.</summary>
    public IReadOnlyList<CategoryInfo> ListedCategories => tmpCI;

    /// <summary>The list view, made at first use.</summary>
    public ListView? ListHandler => categoryListHandler;

    /// <summary>Lists the categories of the group, in the order of the category list.</summary>
    public void GetCategory(string mainCategoryId)
    {
        if (game is null) return;
        tmpCI = game.Content.categoryInfos.FindAll(c => c.categoryId == mainCategoryId);
        if (titleText is not null) titleText.Content = game.Content.mainCategoryInfos.Find(m => m.mainCategoryId == mainCategoryId)?.Title ?? "";
        ShowList(tmpCI);
    }

    public override void Show(bool back, bool immediate)
    {
        if (categoryListHandler is not null) categoryListHandler.RefreshAll();
        else if (game is not null)
        {
            tmpCI = [.. game.Content.categoryInfos];
            ShowList(tmpCI);
        }
        base.Show(back, immediate);
    }

    private void ShowList(List<CategoryInfo> categories)
    {
        if (categoryListHandler is null)
        {
            if (categoryListScrollRect is null) return;
            if (categoryListItemTemplate?.GetComponent<CategoryListItem>() is { } template) template.game = game;
            categoryListHandler = MenuLists.Make(categoryListScrollRect, categoryListContainer, categoryListItemTemplate);
            categoryListHandler.OnItemClicked += (_, data) => OnCategoryClicked(data as CategoryInfo);
        }
        categoryListHandler.SetItems(categories);
        categoryListHandler.ScrollToItem(0);
    }

    private void OnCategoryClicked(CategoryInfo? category)
    {
        if (category is null || game is null || popups is null) return;
        SelectedCategory = category;
        if (category.isOwnList)
        {
            popups.Show(PopupIds.OwnList, [category.displayName, GameContent.LoadWords(category, int.MaxValue).Count], OnOwnListPopupClosed);
            return;
        }
        if (game.IsCategoryLocked(category) && category.lockType is LockType.Coins or LockType.Keys)
        {
            popups.Show(PopupIds.UnlockCategory, [category], (cancelled, _) =>
            {
                if (cancelled || !game.UnlockCategory(category)) return;
                categoryListHandler?.RefreshAll();
                topBar?.UpdateTexts();
            });
            return;
        }
        popups.Show(PopupIds.CategorySelected, [category, game.GetSavedBoard(category, PlayerProgress.CasualLevelIndex) is not null, game.AllLevelsComplete(category)],
            OnCategorySelectedPopupClosed);
    }

    private void OnOwnListPopupClosed(bool cancelled, object?[]? outData)
    {
        if (cancelled || SelectedCategory is not { } category || game is null) return;
        switch (outData)
        {
            case [OwnListPopup.Play, int difficultyIndex, ..]:
                game.StartCasual(category, difficultyIndex);
                break;
            case [OwnListPopup.Rename, string name, ..] when ownLists?.Rename(category, name) == true:
                GetCategory(category.categoryId);
                break;
            case [OwnListPopup.Remove, ..] when ownLists?.Remove(category) == true:
                if (ownLists.HasLists) GetCategory(category.categoryId);
                else screens?.Back();
                break;
        }
    }

    private void OnCategorySelectedPopupClosed(bool cancelled, object?[]? outData)
    {
        if (cancelled || SelectedCategory is not { } category || game is null || outData is not [string choice, ..]) return;
        switch (choice)
        {
            case CategorySelectedPopup.CasualNewGame when outData is [_, int difficultyIndex, ..]:
                StartNewCasual(category, difficultyIndex);
                break;
            case CategorySelectedPopup.CasualContinue:
                game.ContinueCasual(category);
                break;
            case CategorySelectedPopup.ProgressPlay:
                game.StartNextLevel(category);
                break;
            case CategorySelectedPopup.ProgressLevels:
                game.SetActiveCategory(category);
                screens?.Show(ScreenIds.Levels);
                break;
        }
    }

    // A new board replaces the one in progress for good, so the player is asked first.
    private void StartNewCasual(CategoryInfo category, int difficultyIndex)
    {
        if (game is null) return;
        if (!game.HasSavedCasualBoard(category) || popups is null)
        {
            game.StartCasual(category, difficultyIndex);
            return;
        }
        popups.Show(PopupIds.ConfirmNewGame, [], (cancelled, _) =>
        {
            if (!cancelled) game.StartCasual(category, difficultyIndex);
        });
    }
}
