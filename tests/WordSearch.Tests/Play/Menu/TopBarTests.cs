/*
 * Drives a headless menu world through screen changes and board starts, and checks what the top
 * bar shows at each stop: back button, category name, coins and keys, level number. Go takes the
 * world to one screen and settles it, and Shown then reads a part of the bar while insisting that
 * its fade is over. Tests that look at a fade in progress step the headless clock themselves
 * instead of settling. Each test builds its own MenuWorld, so nothing carries over between them.
 */
using WordSearch.Engine.Ui;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Tests.Play.Menu;

public sealed class TopBarTests
{
    public static TheoryData<string[], string, bool, bool, bool, string> Switches => new()
    {
        // The path to a screen, then what the back button, the category part and the coins and keys show there.
        { ["category"], "category", true, true, true, "animals name" },
        { ["category", "main"], "main", true, true, true, "animals name" },
        { ["category", "main", "levels"], "levels", true, true, true, "animals name" },
        // Back from a level started from the list: the coins and keys come back with the list.
        { ["category", "main", "levels", "game", "levels"], "levels", true, true, true, "animals name" },
        { ["game"], "game", true, true, false, "animals name" },
        { ["category", "main", "game"], "game", true, true, false, "animals name" },
        { ["category", "menu"], "menu", false, false, false, "animals name" },
        { ["category", "themes"], "themes", true, true, true, "壁紙" },
    };

    /// <summary>
    /// xUnit reads the rows from the static property by name and passes the six values in order, so
    /// a column added to Switches needs a parameter at the same place here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Switches))]
    public void ThePartsOfTheBarFadeAsTheScreensSwitch(string[] path, string last, bool back, bool category, bool amounts, string name)
    {
        var menu = new MenuWorld();
        // Registered before the walk because the last row shows this id through the screen
        // manager.
        AddScreen(menu, "themes");
        foreach (var id in path) Go(menu, id);

        Assert.Equal(last, menu.Current);
        var bar = menu.TopBar;
        // Shown fails on a part that is still fading, so the three flags are compared only once
        // every part has come to rest.
        Assert.Equal((back, category, amounts), (Shown(bar.backButton!), Shown(bar.categoryContainer!), Shown(bar.mainScreenContainer!)));
        Assert.Equal(name, bar.categoryNameText!.Content);
    }

    [Fact]
    public void TheLevelListNamesTheCategoryItLists()
    {
        var menu = new MenuWorld();
        Go(menu, "category");
        Go(menu, "main");
        Assert.Equal(menu.Animals.displayName, menu.TopBar.categoryNameText!.Content);

        // The levels of another category than the one played last.
        menu.Game.SetActiveCategory(menu.Jobs);
        // Shown directly and not through Go, which would make Animals the active category again
        // before showing the list.
        menu.ScreenManager.Show("levels");
        menu.Settle();

        Assert.Equal(menu.Jobs.displayName, menu.TopBar.categoryNameText.Content);
    }

    [Fact]
    public void AReviewBoardIsNamedAReviewAndTheNextCasualBoardItsCategory()
    {
        var menu = new MenuWorld();
        menu.Game.StartReview(menu.Animals, 0, ["DOG", "CAT"]);
        menu.Settle();
        Assert.Equal("game", menu.Current);
        Assert.Equal(TopBar.ReviewTitle, menu.TopBar.categoryNameText!.Content);

        // The casual board starts while the game screen is already up, so a title refreshed only
        // on arriving from another screen would still name the review.
        menu.Game.StartCasual(menu.Animals, 0);
        menu.Settle();

        Assert.Equal(menu.Animals.displayName, menu.TopBar.categoryNameText.Content);
    }

    [Fact]
    public void AFadeTakesHalfASecondAndAPartAlreadyShownDoesNotBlink()
    {
        var menu = new MenuWorld();
        var bar = menu.TopBar;

        menu.ScreenManager.Show("category");
        // Half way through the fade the test accepts any value strictly between hidden and shown,
        // so it does not depend on the fade's curve. The extra 0.05 seconds in the second step
        // carries the clock past the end, where alpha must be exactly 1.
        menu.Headless.StepSeconds(TopBar.FadeSeconds / 2f);
        Assert.InRange(bar.backButton!.Alpha, 0.01f, 0.99f);
        menu.Headless.StepSeconds(TopBar.FadeSeconds / 2f + 0.05f);
        Assert.Equal(1f, bar.backButton.Alpha);

        menu.ScreenManager.Show("main");
        // One frame is enough to catch a blink: a part that restarted its fade from 0 would be
        // well below 1 here.
        menu.Headless.Step();
        Assert.Equal((1f, 1f, 1f), (bar.backButton.Alpha, bar.categoryContainer!.Alpha, bar.mainScreenContainer!.Alpha));
    }

    [Fact]
    public void AHiddenBackButtonCannotBePressed()
    {
        var menu = new MenuWorld();
        // Going back from the menu asks the closeapp question, so the screen staying the same
        // would not prove that the tap was ignored; the popup must be absent too.
        menu.Tap(menu.TopBar.backButton!.SceneObject);

        Assert.Equal("menu", menu.Current);
        Assert.False(menu.IsOpen("closeapp"));
    }

    [Fact]
    public void TheBarShowsTheAmountsAndTheLevelNumberOfAProgressLevelOnly()
    {
        var menu = new MenuWorld(coins: 75, keys: 3);
        var bar = menu.TopBar;
        Assert.Equal(("x 75", "x 3"), (bar.coinAmountText!.Content, bar.keyAmountText!.Content));

        // Level indexes count from zero and the label from one, so index 4 reads 5 and index 5
        // reads 6.
        menu.Game.StartLevel(menu.Animals, 4);
        menu.Settle();
        Assert.Equal("レベル 5", bar.levelNumberText!.Content);
        Assert.True(bar.levelNumberText.SceneObject.ActiveSelf);

        // The next level started from the game screen itself (the level-complete popup's button) switches no screen.
        menu.Game.StartLevel(menu.Animals, 5);
        menu.Settle();
        Assert.Equal("レベル 6", bar.levelNumberText.Content);

        menu.Back();
        Assert.False(bar.levelNumberText.SceneObject.ActiveSelf);

        // This returns to the game screen, so the label has to follow the mode of the board and
        // not just the screen.
        menu.Game.StartCasual(menu.Animals, 0);
        menu.Settle();
        Assert.False(bar.levelNumberText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheBackButtonGoesBack()
    {
        var menu = new MenuWorld();
        menu.OpenCategories();

        // OpenCategories ends two screens away from the menu, so the first tap leads to category
        // and the second to menu.
        menu.Tap(menu.TopBar.backButton!.SceneObject);
        Assert.Equal("category", menu.Current);
        menu.Tap(menu.TopBar.backButton.SceneObject);
        Assert.Equal("menu", menu.Current);
    }

    /// <summary>
    /// Goes one step along a path. Starting a level and tapping a main category switch the screen
    /// by themselves, so those two ids skip the Show call. Tapping needs the category rows on
    /// screen, which is why "main" follows "category" in the paths, and "levels" sets the active
    /// category first so the list has one to show.
    /// </summary>
    private static void Go(MenuWorld menu, string id)
    {
        if (id == "game") menu.Game.StartNextLevel(menu.Animals);
        else if (id == "main") menu.Tap(MenuWorld.RowViews(menu.Screens.MainCategories.ListHandler!)[0]);
        else if (id == "levels") menu.Game.SetActiveCategory(menu.Animals);
        if (id != "game" && id != "main") menu.ScreenManager.Show(id);
        menu.Settle();
    }

    /// <summary>
    /// Adds a bare screen that fills the canvas and starts invisible, and lists it with the manager
    /// only once it is initialized and has its fade group.
    /// </summary>
    private static void AddScreen(MenuWorld menu, string id)
    {
        var screenObject = new WordSearch.Engine.Scene.SceneObject(id, menu.Headless.World.Root);
        screenObject.Transform.FillParent();
        var screen = screenObject.AddComponent(new WordSearch.Game.Ui.Screen { id = id });
        screen.Initialize();
        screenObject.AddComponent<FadeGroup>().Alpha = 0f;
        menu.ScreenManager.screens.Add(screen);
    }

    /// <summary>
    /// Turns a settled fade into a yes or no. A shown part must both react and block pointer
    /// events; for a hidden one it is enough that either is off.
    /// </summary>
    private static bool Shown(FadeGroup group)
    {
        Assert.True(group.Alpha is 0f or 1f, $"{group.SceneObject.Name} is still fading at {group.Alpha}");
        Assert.Equal(group.Alpha == 1f, group.Interactable && group.BlocksPointerEvents);
        return group.Alpha == 1f;
    }
}
