using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Every level of the active category as completed, locked or playable; a tap on a playable one starts it.</summary>
public sealed partial class LevelListScreen : Screen
{
    /// <summary>The game the screen reads and starts boards in; the scene hands in the game manager.</summary>
    public IMenuGame? game;

    public SceneObject? levelListItemTemplate;
    public RectTransform? levelListContainer;
    public ScrollView? levelListScrollRect;

    private ListView? levelListHandler;

    /// <summary>The list view, made at the first show.</summary>
    public ListView? ListHandler => levelListHandler;

    public override void Show(bool back, bool immediate)
    {
        if (back && levelListHandler is not null) levelListHandler.RefreshAll();
        else ShowLevels();
        base.Show(back, immediate);
    }

    private void ShowLevels()
    {
        if (levelListScrollRect is null || game?.ActiveCategoryInfo is not { } category) return;
        if (levelListHandler is null)
        {
            if (levelListItemTemplate?.GetComponent<LevelListItem>() is { } template) template.game = game;
            levelListHandler = MenuLists.Make(levelListScrollRect, levelListContainer, levelListItemTemplate);
            levelListHandler.OnItemClicked += (index, _) => OnLevelClicked(index);
        }
        levelListHandler.SetItems([.. Enumerable.Range(0, category.levelFiles.Count).Cast<object?>()]);
        levelListHandler.ScrollToItem(0);
    }

    private void OnLevelClicked(int levelIndex)
    {
        if (game is not { ActiveCategoryInfo: { } category }) return;
        // A level whose file cannot be opened stays shut like a locked one.
        if (game.IsLevelLocked(category, levelIndex) || !GameContent.IsLevelPlayable(category, levelIndex)) return;
        game.StartLevel(category, levelIndex);
    }
}
