/*
 * Checks the home screen's buttons: which level the continue button names and starts, where
 * settings and themes lead, and what Escape does. Progress is set on the game manager after
 * MenuWorld has already shown the home screen, so the continue tests go to the categories and back
 * to refresh the button before reading it. They then tap it, which proves that the text and the
 * action agree.
 */
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Tests.Play.Menu;

public sealed class MenuScreenTests
{
    /// <summary>
    /// The shown number is the started index plus 1. With index 0 completed and index 1 broken, the
    /// button skips to index 2, "レベル 3". With index 19 completed, "animals" has nothing left, so
    /// the unlocked "jobs" starts at index 0. A null means no progress entry at all.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, "レベル 1", "animals", 0)]
    [InlineData(0, false, false, "レベル 2", "animals", 1)]
    [InlineData(4, false, false, "レベル 6", "animals", 5)]
    [InlineData(0, true, false, "レベル 3", "animals", 2)]
    [InlineData(19, false, true, "レベル 1", "jobs", 0)]
    public void TheContinueButtonNamesAndPlaysTheNextPlayableLevelThenTheNextOpenCategory(
        int? lastCompleted, bool secondLevelBroken, bool jobsUnlocked, string shown, string category, int startedIndex)
    {
        var menu = new MenuWorld();
        if (lastCompleted is { } last) menu.Game.LastCompletedLevels["animals"] = last;
        if (secondLevelBroken) menu.Animals.levelFiles[1] = Game.Content.LevelFile.Read("animals/002.json", "{");
        if (jobsUnlocked) menu.Game.UnlockedCategories.Add("jobs");
        // The button is brought up to date whenever the home screen comes back.
        menu.Tap(menu.Screens.Menu.categoriesButton!.SceneObject);
        menu.Back();

        Assert.Equal(shown, menu.Screens.Menu.playButtonText!.Content);
        Assert.Equal(category + " name", menu.Screens.Menu.playCategoryText!.Content);

        menu.Tap(menu.Screens.Menu.playButton!.SceneObject);

        Assert.Equal("game", menu.Current);
        Assert.Equal((GameMode.Progress, category, startedIndex), (menu.Game.ActiveGameMode, menu.Game.ActiveCategoryInfo!.saveId, menu.Game.ActiveLevelIndex));
    }

    [Fact]
    public void WithEveryOpenCategoryDoneTheContinueButtonLeadsToTheCategoriesInsteadOfReplayingTheLastLevel()
    {
        // "jobs" and "feelings" stay locked, so "animals" is the only open category and finishing
        // it leaves nothing to continue.
        var menu = new MenuWorld();
        menu.Game.LastCompletedLevels["animals"] = 19;
        menu.Tap(menu.Screens.Menu.categoriesButton!.SceneObject);
        menu.Back();

        Assert.Equal(MenuScreen.AllDoneText, menu.Screens.Menu.playButtonText!.Content);
        Assert.Equal(MenuScreen.AllDoneCategoryText, menu.Screens.Menu.playCategoryText!.Content);

        menu.Tap(menu.Screens.Menu.playButton!.SceneObject);

        // The null board matters as much as the screen: it shows that no finished level was
        // quietly started on the way.
        Assert.Equal("category", menu.Current);
        Assert.Null(menu.Game.ActiveBoard);
    }

    [Fact]
    public void SettingsOpenTheSwitchesAndTheWallpaperButtonOpensTheThemes()
    {
        var menu = new MenuWorld();

        menu.Tap(menu.Screens.Menu.settingsButton!.SceneObject);
        Assert.True(menu.IsOpen("settings"));
        // The settings popup has to be closed first, so that the next tap reaches the home
        // screen's themes button.
        menu.Back();

        menu.Tap(menu.Screens.Menu.themesButton!.SceneObject);
        Assert.Equal("themes", menu.Current);
    }

    [Fact]
    public void EscapeOnTheHomeScreenAsksWhetherToQuitAndStayingKeepsTheGameRunning()
    {
        var menu = new MenuWorld();

        menu.Back();
        Assert.True(menu.IsOpen("closeapp"));

        // The second Escape closes the question and counts as staying, so the platform must not
        // have received a quit request.
        menu.Back();
        Assert.False(menu.IsOpen("closeapp"));
        Assert.Equal("menu", menu.Current);
        Assert.False(menu.Headless.Platform.QuitRequested);
    }
}
