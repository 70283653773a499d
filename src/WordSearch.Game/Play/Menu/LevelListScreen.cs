using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// Every level of the active category as completed, locked or playable; a tap on a playable one starts it, a tap on a
/// locked one shakes its lock and says how it opens.
/// </summary>
public sealed partial class LevelListScreen : Screen
{
    /// <summary>The game the screen reads and starts boards in; the scene hands in the game manager.</summary>
    public IMenuGame? game;

    /// <summary>Where the screen says how a locked level opens.</summary>
    public IPopupOpener? popups;

    /// <summary>What a tap on a locked level is told, and on a level whose file is broken.</summary>
    public const string LockedText = "前のレベルをクリアすると\n開きます。";
    public const string BrokenText = "このレベルは\nファイルがこわれていて\n開けません。";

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
        // A level whose file cannot be opened stays shut like a locked one; both say so instead of doing nothing.
        var broken = !GameContent.IsLevelPlayable(category, levelIndex);
        if (broken || game.IsLevelLocked(category, levelIndex))
        {
            levelListHandler?.Views.Select(view => view.GetComponent<LevelListItem>()).FirstOrDefault(item => item?.LevelIndex == levelIndex)?.ShakeLock();
            popups?.Show(PopupIds.LevelLocked, [broken ? BrokenText : LockedText], null);
            return;
        }
        game.StartLevel(category, levelIndex);
    }
}
