using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play.Menu;

/// <summary>The whole road a new player takes, with the mouse and the back key only, across a quit and a restart.</summary>
public sealed class NewPlayerWalkTests
{
    [Fact]
    public void FromAnEmptySaveThroughLevelsCasualBoardsAQuitAndBackToTheHalfDoneBoard()
    {
        var first = new MenuWorld(coins: 40, keys: 0);

        // A level of the first category in progress mode, completed.
        first.OpenCategories();
        first.Tap(Category(first, 0));
        first.Tap(Popup(first).progressPlayButton!.SceneObject);
        Assert.Equal(("game", GameMode.Progress, 0), (first.Current, first.Game.ActiveGameMode, first.Game.ActiveLevelIndex));
        FindAll(first);
        Assert.Equal(0, first.Game.LastCompletedLevels["animals"]);

        // Back on the home screen the continue button offers and plays the next level.
        first.Back();
        first.Back();
        first.Back();
        Assert.Equal("menu", first.Current);
        Assert.Equal("レベル 2", first.Screens.Menu.playButtonText!.Content);
        first.Tap(first.Screens.Menu.playButton!.SceneObject);
        Assert.Equal(("game", 1), (first.Current, first.Game.ActiveLevelIndex));
        first.Back();

        // A casual board of each difficulty; the last one is left half done.
        for (var difficulty = 0; difficulty < first.Content.difficultyInfos.Count; difficulty++)
        {
            if (first.Current == "menu") first.OpenCategories();
            first.Tap(Category(first, 0));
            var popup = Popup(first);
            first.Tap(popup.casualPlayButton!.SceneObject);
            first.Tap(popup.difficultyButtons[difficulty].SceneObject);
            // From the second board on, a new board would replace the one in progress: the game asks first.
            if (difficulty > 0) first.Tap(((WordSearch.Game.Ui.MessagePopup)first.Popup(WordSearch.Game.Ui.PopupIds.ConfirmNewGame)).okButton!.SceneObject);
            Assert.Equal(first.Content.difficultyInfos[difficulty].boardRowSize, first.Generator.Requests[^1].rows);
            first.Generator.Finish(Board());
            first.Headless.Step();
            Assert.Equal(("game", GameMode.Casual, GameState.BoardActive), (first.Current, first.Game.ActiveGameMode, first.Game.ActiveGameState));
            first.Back();
        }
        Assert.Equal("CAT", first.Game.OnWordSelected("CAT", out _));

        // Locked categories: too few coins, too few keys.
        first.Tap(Category(first, 1));
        first.Tap(((UnlockCategoryPopup)first.Popup("unlock_category")).confirmButton!.SceneObject);
        Assert.True(first.IsOpen("not_enough_coins"));
        first.Back();
        first.Tap(Category(first, 2));
        first.Tap(((UnlockCategoryPopup)first.Popup("unlock_category")).confirmButton!.SceneObject);
        Assert.True(first.IsOpen("not_enough_keys"));
        first.Back();

        // Home, and quit through the question the back key asks there.
        first.Back();
        first.Back();
        first.Back();
        Assert.True(first.IsOpen("closeapp"));
        first.Tap(((MessagePopup)first.Popup("closeapp")).okButton!.SceneObject);
        Assert.True(first.Headless.Platform.QuitRequested);
        first.Headless.World.Quit();

        var second = new MenuWorld(savedBy: first);
        Assert.Equal("レベル 2", second.Screens.Menu.playButtonText!.Content);
        second.OpenCategories();
        Assert.Equal("1 / 20", Category(second, 0).GetComponent<CategoryListItem>()!.levelProgressText!.Content);
        second.Tap(Category(second, 0));
        var again = Popup(second);
        Assert.Equal(CategorySelectedPopup.NewCasualText, again.casualPlayButtonText!.Content);
        second.Tap(again.casualContinueButton!.SceneObject);
        Assert.Equal(("game", GameMode.Casual), (second.Current, second.Game.ActiveGameMode));
        Assert.Equal(["CAT"], second.Game.ActiveBoard!.foundWords);
    }

    private static WordSearch.Engine.Scene.SceneObject Category(MenuWorld menu, int row) => MenuWorld.RowViews(menu.Screens.Categories.ListHandler!)[row];

    private static CategorySelectedPopup Popup(MenuWorld menu)
    {
        Assert.True(menu.IsOpen("category_selected"));
        return (CategorySelectedPopup)menu.Popup("category_selected");
    }

    private static void FindAll(MenuWorld menu)
    {
        foreach (var word in menu.Game.ActiveBoard!.words.ToList()) menu.Game.OnWordSelected(word, out _);
        menu.Settle();
    }

    private static Board Board()
    {
        var board = new Board();
        board.FromJson(JsonFields.ParseObject(Levels.Text("CAT", "DOG")));
        return board;
    }
}
