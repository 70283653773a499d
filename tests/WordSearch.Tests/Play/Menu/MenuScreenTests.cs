using WordSearch.Game.Flow;

namespace WordSearch.Tests.Play.Menu;

public sealed class MenuScreenTests
{
    [Theory]
    [InlineData(null, "レベル 1", 0)]
    [InlineData(0, "レベル 2", 1)]
    [InlineData(4, "レベル 6", 5)]
    public void TheContinueButtonNamesAndPlaysTheLevelAfterTheHighestCompletedOne(int? lastCompleted, string shown, int startedIndex)
    {
        var menu = new MenuWorld();
        if (lastCompleted is { } last) menu.Game.LastCompletedLevels["animals"] = last;
        // The button is brought up to date whenever the home screen comes back.
        menu.Tap(menu.Screens.Menu.categoriesButton!.SceneObject);
        menu.Back();

        Assert.Equal(shown, menu.Screens.Menu.playButtonText!.Content);
        Assert.Equal("animals name", menu.Screens.Menu.playCategoryText!.Content);

        menu.Tap(menu.Screens.Menu.playButton!.SceneObject);

        Assert.Equal("game", menu.Current);
        Assert.Equal((GameMode.Progress, startedIndex), (menu.Game.ActiveGameMode, menu.Game.ActiveLevelIndex));
    }

    [Fact]
    public void SettingsOpenTheSwitchesAndTheWallpaperButtonOpensTheThemes()
    {
        var menu = new MenuWorld();

        menu.Tap(menu.Screens.Menu.settingsButton!.SceneObject);
        Assert.True(menu.IsOpen("settings"));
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

        menu.Back();
        Assert.False(menu.IsOpen("closeapp"));
        Assert.Equal("menu", menu.Current);
        Assert.False(menu.Headless.Platform.QuitRequested);
    }
}
