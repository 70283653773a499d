/*
 * Checks the category menus from the group list through the categories to the unlock popup, and
 * the scrolling of the level list. Tests drive a MenuWorld with taps, then read the visible row
 * views, the popups and the game's coins, keys and locks. In the first group row 0 is open, row 1
 * costs coins and row 2 costs keys, and the tests address rows by these positions. Rows are
 * fetched again after an action so that the checks see the list as it is then.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Tests.Play.Menu;

public sealed class CategoryListTests
{
    [Fact]
    public void TheGroupsAreListedByPriorityAndATapListsTheCategoriesOfThatGroup()
    {
        var menu = new MenuWorld();
        menu.Tap(menu.Screens.Menu.categoriesButton!.SceneObject);

        var groups = MenuWorld.RowViews(menu.Screens.MainCategories.ListHandler!);
        // The Japanese names read "first" and "later", and the count below reads "3 categories",
        // matching the three ids listed after the tap.
        Assert.Equal(["はじめ", "あとで"], groups.Select(g => g.GetComponent<MainCategoryListItem>()!.nameText!.Content));
        Assert.Equal("3 カテゴリー", groups[0].GetComponent<MainCategoryListItem>()!.countText!.Content);

        menu.Tap(groups[0]);

        Assert.Equal("main", menu.Current);
        Assert.Equal("はじめ", menu.Screens.Categories.titleText!.Content);
        Assert.Equal(["animals", "jobs", "feelings"], menu.Screens.Categories.ListedCategories.Select(c => c.saveId));
    }

    /// <summary>
    /// The stored value is the zero-based index of the last completed level, so 9 means ten levels
    /// done: 10 / 20 and a bar at 0.5. Null stores no entry at all, which must count as none
    /// completed, unlike 0, which would mean one.
    /// </summary>
    [Theory]
    [InlineData(null, "0 / 20", 0f)]
    [InlineData(9, "10 / 20", 0.5f)]
    [InlineData(19, "20 / 20", 1f)]
    public void AnOpenCategoryShowsItsCompletedLevelsOutOfAllOfThem(int? lastCompleted, string shown, float bar)
    {
        var menu = new MenuWorld();
        if (lastCompleted is { } last) menu.Game.LastCompletedLevels["animals"] = last;
        menu.OpenCategories();

        var item = Item(menu, 0);
        Assert.Equal("animals name", item.nameText!.Content);
        Assert.Equal(shown, item.levelProgressText!.Content);
        Assert.Equal(bar, item.levelProgressBar!.Value, 3);
        Assert.True(item.progressBarContainer!.ActiveSelf);
        Assert.False(item.lockedContainer!.ActiveSelf);
    }

    /// <summary>
    /// Row 1 is priced in coins and row 2 in keys. Only the container for the matching currency may
    /// show, and the amount is read from that one.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, "x 50")]
    [InlineData(2, false, true, "x 5")]
    public void ALockedCategoryShowsTheLockAndItsPriceInCoinsOrKeys(int row, bool coins, bool keys, string amount)
    {
        var menu = new MenuWorld();
        menu.OpenCategories();

        var item = Item(menu, row);
        Assert.False(item.progressBarContainer!.ActiveSelf);
        Assert.True(item.lockedContainer!.ActiveSelf);
        Assert.Equal((coins, keys), (item.coinsUnlockContainer!.ActiveSelf, item.keysUnlockContainer!.ActiveSelf));
        Assert.Equal(amount, (coins ? item.coinsUnlockAmountText : item.keysUnlockAmountText)!.Content);
    }

    [Fact]
    public void UnlockingWithEnoughCoinsPaysAndShowsTheCategoryOpenAtOnce()
    {
        var menu = new MenuWorld(coins: 80);
        menu.OpenCategories();

        menu.Tap(MenuWorld.RowViews(menu.Screens.Categories.ListHandler!)[1]);
        var popup = (UnlockCategoryPopup)menu.Popup("unlock_category");
        Assert.True(menu.IsOpen("unlock_category"));
        Assert.Equal("jobs name", popup.categoryNameText!.Content);
        Assert.Equal("50", popup.unlockCoinAmountText!.Content);
        Assert.Equal((true, false), (popup.coinsUnlockContainer!.ActiveSelf, popup.keysUnlockContainer!.ActiveSelf));

        // Confirming pays 50 of the 80 coins, leaving 30. The lock, the row and the top bar must
        // all follow without the list being opened again.
        menu.Tap(popup.confirmButton!.SceneObject);

        Assert.False(menu.Game.IsCategoryLocked(menu.Jobs));
        Assert.Equal(30, menu.Game.Coins);
        var item = Item(menu, 1);
        Assert.True(item.progressBarContainer!.ActiveSelf);
        Assert.False(item.lockedContainer!.ActiveSelf);
        Assert.Equal("x 30", menu.TopBar.coinAmountText!.Content);
    }

    [Theory]
    [InlineData(1, "not_enough_coins")]
    [InlineData(2, "not_enough_keys")]
    public void UnlockingWithTooLittleSaysSoAndKeepsTheCategoryLocked(int row, string message)
    {
        // Too little of either currency: 10 coins against a price of 50, and 1 key against 5. One
        // world therefore serves both cases.
        var menu = new MenuWorld(coins: 10, keys: 1);
        menu.OpenCategories();

        menu.Tap(MenuWorld.RowViews(menu.Screens.Categories.ListHandler!)[row]);
        menu.Tap(((UnlockCategoryPopup)menu.Popup("unlock_category")).confirmButton!.SceneObject);

        Assert.True(menu.IsOpen(message));
        // The row number doubles as an index into categoryInfos, which works because the first
        // group's categories come first there in the same order.
        Assert.True(menu.Game.IsCategoryLocked(menu.Content.categoryInfos[row]));
        Assert.Equal((10, 1), (menu.Game.Coins, menu.Game.Keys));
        Assert.True(Item(menu, row).lockedContainer!.ActiveSelf);
    }

    [Fact]
    public void CancellingTheUnlockChangesNothing()
    {
        // Enough coins to pay the 50, so only the cancelling can be the reason that nothing is
        // bought.
        var menu = new MenuWorld(coins: 80);
        menu.OpenCategories();

        menu.Tap(MenuWorld.RowViews(menu.Screens.Categories.ListHandler!)[1]);
        menu.Tap(((UnlockCategoryPopup)menu.Popup("unlock_category")).cancelButton!.SceneObject);

        Assert.Empty(menu.PopupManager.ActivePopups);
        Assert.True(menu.Game.IsCategoryLocked(menu.Jobs));
        Assert.Equal(80, menu.Game.Coins);
    }

    [Fact]
    public void TheListScrollsByWheelAndByDrag()
    {
        var menu = new MenuWorld();
        // The category has to be active before the levels screen is shown, as that screen lists
        // the levels of the active one.
        menu.Game.SetActiveCategory(menu.Animals);
        menu.ScreenManager.Show("levels");
        menu.Settle();
        var content = menu.Screens.Levels.levelListScrollRect!.Content!;
        var middle = MenuWorld.Centre(menu.Screens.Levels.levelListScrollRect.SceneObject);

        // A negative wheel amount moves towards later levels, which raises the content's y above
        // 0.
        menu.Headless.Scroll(middle, -3f);
        menu.Settle();
        var afterWheel = content.AnchoredPosition.Y;
        Assert.True(afterWheel > 0f, $"the wheel left the list at {afterWheel}");

        menu.Headless.Drag(middle, middle + new System.Numerics.Vector2(0f, 400f));
        menu.Settle();
        // Dragging up by 400 must add more than 300 to what the wheel reached, so the check does
        // not demand an exact match between pointer and content.
        Assert.True(content.AnchoredPosition.Y > afterWheel + 300f, $"the drag left the list at {content.AnchoredPosition.Y}");
        // The label reads "Level 1". Its row must have left the row views, so a row's place among
        // the views equals its place in the list only while the list is at the top.
        Assert.DoesNotContain(MenuWorld.RowViews(menu.Screens.Levels.ListHandler!), v => v.GetComponent<LevelListItem>()!.levelText!.Content == "レベル 1");
    }

    /// <summary>
    /// Looks the row up anew on each call, so callers should not keep an item across an action that
    /// may rebuild the list.
    /// </summary>
    private static CategoryListItem Item(MenuWorld menu, int row) =>
        MenuWorld.RowViews(menu.Screens.Categories.ListHandler!)[row].GetComponent<CategoryListItem>()!;
}
