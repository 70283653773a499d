using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// Opens one screen or menu popup right after start, as the player would reach it, so that any of them can be looked
/// at straight away: the category screen lists the group of the last category played, the level list and the mode
/// choice take that category, the unlock popup the first locked category, and "game" plays the last category's next
/// level; any other popup opens as it is.
/// </summary>
public sealed class StartScreenOpener : Component
{
    /// <summary>The id of the screen or popup to open.</summary>
    public string target = "";

    public MainScreen? mainScreen;

    public IMenuGame? game;
    public ScreenManager? screens;
    public PopupManager? popups;

    protected override void Start() => StartTask(OpenAfterStart());

    // The managers show the home screen and set up the popups in their own first frame.
    private IEnumerator OpenAfterStart()
    {
        yield return null;
        if (game is null || screens is null || popups is null) yield break;
        var category = game.LastActiveCategoryInfo;
        switch (target)
        {
            case ScreenIds.Categories:
                ShowGroupOf(category, screens);
                break;
            case ScreenIds.Levels when category is not null:
                ShowGroupOf(category, screens);
                game.SetActiveCategory(category);
                screens.Show(ScreenIds.Levels);
                break;
            case ScreenIds.Game when category is not null:
                game.StartNextLevel(category);
                break;
            case PopupIds.CategorySelected when category is not null:
                ShowGroupOf(category, screens);
                popups.Show(target, [category, game.HasSavedCasualBoard(category), game.AllLevelsComplete(category)], null);
                break;
            case PopupIds.UnlockCategory when game.Content.categoryInfos.Find(game.IsCategoryLocked) is { } locked:
                ShowGroupOf(locked, screens);
                popups.Show(target, [locked], null);
                break;
            case var id when popups.GetPopupById(id) is not null:
                popups.Show(target);
                break;
            default:
                screens.Show(target);
                break;
        }
    }

    private void ShowGroupOf(CategoryInfo? category, ScreenManager screens)
    {
        if (category is not null) mainScreen?.GetCategory(category.categoryId);
        screens.Show(ScreenIds.Categories);
    }
}
