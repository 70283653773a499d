/*
 * Checks how the level list marks levels as completed, playable or locked, and what a tap on each
 * kind does. ShowLevels puts a fresh MenuWorld on the "levels" screen with a chosen last completed
 * index; the broken-file test does the same steps itself, because it must replace a file first.
 * Items reads the visible rows from top to bottom and State turns a row's three icons into one
 * word, so tests can compare whole sequences.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Tests.Play.Menu;

public sealed class LevelListTests
{
    [Fact]
    public void EveryLevelIsListedAsCompletedPlayableOrLocked()
    {
        // With index 1 completed last, indexes 0 and 1 are completed, 2 is playable and 3 is
        // locked. The labels count from 1, so index 2 reads "レベル 3".
        var menu = ShowLevels(lastCompleted: 1);

        var items = Items(menu);
        Assert.Equal(["レベル 1", "レベル 2", "レベル 3", "レベル 4"], items.Take(4).Select(i => i.levelText!.Content));
        Assert.Equal(["completed", "completed", "play", "locked"], items.Take(4).Select(State));
        // The total is taken from the list handler, because Items returns only the rows that are
        // currently active.
        Assert.Equal(20, menu.Screens.Levels.ListHandler!.Count);
    }

    /// <summary>
    /// One row of each kind with index 1 completed last: 2 is the next level, 0 is a replay and 3
    /// is locked. The list is at its top, so the row number is also the level index.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void TappingALevelStartsItUnlessItIsLocked(int row, bool starts)
    {
        var menu = ShowLevels(lastCompleted: 1);

        menu.Tap(MenuWorld.RowViews(menu.Screens.Levels.ListHandler!)[row]);

        Assert.Equal(starts ? "game" : "levels", menu.Current);
        // An index of -1 means that no level was started.
        Assert.Equal(starts ? row : -1, menu.Game.ActiveLevelIndex);
        Assert.Equal(!starts, menu.IsOpen(WordSearch.Game.Ui.PopupIds.LevelLocked));
    }

    [Fact]
    public void ATapOnALockedLevelShakesItsLockAndSaysHowItOpens()
    {
        var menu = ShowLevels(lastCompleted: 1);
        var locked = Items(menu)[3];

        // Click plus three frames, about 0.05 seconds, catches the lock while it is still turning.
        // Tap would run 0.6 seconds of animation first.
        menu.Headless.Click(MenuWorld.Centre(locked.SceneObject));
        menu.Headless.Step(3);

        Assert.NotEqual(0f, locked.lockedIcon!.Transform.LocalEulerAngles.Z);
        var message = (WordSearch.Game.Ui.MessagePopup)menu.Popup(WordSearch.Game.Ui.PopupIds.LevelLocked);
        Assert.Equal(LevelListScreen.LockedText, message.bodyText!.Content);
        // After another second the lock must be exactly upright again, so the shake may leave no
        // leftover angle.
        menu.Headless.StepSeconds(1f);
        Assert.Equal(0f, locked.lockedIcon.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void ALevelWhoseFileIsBrokenIsMarkedAndDoesNotOpen()
    {
        var menu = new MenuWorld();
        // The JSON lacks its closing brace and so cannot be parsed. It has to be in place before
        // the category is activated and the list shown.
        menu.Animals.levelFiles[0] = LevelFile.Read("animals/001.json", "{\"rows\":1");
        menu.Game.SetActiveCategory(menu.Animals);
        menu.ScreenManager.Show("levels");
        menu.Settle();

        var item = Items(menu)[0];
        Assert.True(item.brokenText!.SceneObject.ActiveSelf);
        // Without progress the first level would normally be playable, so "locked" here results
        // from the broken file alone. The second row shows that the mark stays on that one level.
        Assert.Equal("locked", State(item));
        Assert.False(Items(menu)[1].brokenText!.SceneObject.ActiveSelf);

        menu.Tap(item.SceneObject);
        Assert.Equal("levels", menu.Current);
        Assert.Equal(LevelListScreen.BrokenText, ((WordSearch.Game.Ui.MessagePopup)menu.Popup(WordSearch.Game.Ui.PopupIds.LevelLocked)).bodyText!.Content);
    }

    [Fact]
    public void ComingBackFromAPlayedLevelShowsItsNewStateWhereTheListWas()
    {
        var menu = ShowLevels(lastCompleted: 1);
        menu.Tap(MenuWorld.RowViews(menu.Screens.Levels.ListHandler!)[2]);
        // Progress is written directly instead of solving the board. Completing index 2 must turn
        // that row from playable to completed and unlock index 3 once the list is shown again.
        menu.Game.LastCompletedLevels["animals"] = 2;

        menu.Back();

        Assert.Equal("levels", menu.Current);
        Assert.Equal(["completed", "completed", "completed", "play"], Items(menu).Take(4).Select(State));
    }

    private static MenuWorld ShowLevels(int lastCompleted)
    {
        var menu = new MenuWorld();
        menu.Game.LastCompletedLevels["animals"] = lastCompleted;
        menu.Game.SetActiveCategory(menu.Animals);
        menu.ScreenManager.Show("levels");
        menu.Settle();
        return menu;
    }

    private static List<LevelListItem> Items(MenuWorld menu) =>
        [.. MenuWorld.RowViews(menu.Screens.Levels.ListHandler!).Select(v => v.GetComponent<LevelListItem>()!)];

    /// <summary>
    /// Exactly one icon may be active. For any other combination the three flags are returned as
    /// text, such as "(True, True, False)", so the failed comparison shows what was wrong.
    /// </summary>
    private static string State(LevelListItem item) =>
        (item.completedIcon!.ActiveSelf, item.lockedIcon!.ActiveSelf, item.playIcon!.ActiveSelf) switch
        {
            (true, false, false) => "completed",
            (false, true, false) => "locked",
            (false, false, true) => "play",
            var other => other.ToString(),
        };
}
