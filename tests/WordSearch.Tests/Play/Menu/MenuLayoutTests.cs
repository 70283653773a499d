/*
 * Opens each menu view and message popup with the real font and demanding texts, then hands the
 * visible areas to LayoutAssert, which measures texts and looks for overlaps. Open brings the
 * world to a named view by tapping as a player would and returns the objects to check. Lists are
 * checked card by card, together with the top bar above them. The names in Views are also the keys
 * of the switch in Open, so the two have to change together.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Play.Menu;

/// <summary>
/// With the real font and the longest texts the shipped content has, every text fits its box and the parts of each
/// screen, row, bar and popup lie side by side without covering each other.
/// </summary>
public sealed class MenuLayoutTests
{
    /// <summary>
    /// These two texts are written out here, not looked up in the content. If the content gains a
    /// longer category or group name, they must be replaced or the test no longer covers the worst
    /// case.
    /// </summary>
    private const string LongestCategory = "よく使う形容詞";
    private const string LongestGroup = "動きと気持ち";

    /// <summary>
    /// A name without its own case in Open falls through to the settings popup, so a new view needs
    /// a case there or it would pass without being looked at.
    /// </summary>
    public static TheoryData<string> Views => ["menu", "category", "main", "levels", "category_selected", "difficulties", "unlock_category", "settings", "settings without sound"];

    [Theory]
    [MemberData(nameof(Views))]
    public void TextsFitAndPartsDoNotOverlap(string view)
    {
        // Large amounts make the top bar's numbers wide, and the real font is needed for measured
        // text sizes to mean anything.
        var menu = new MenuWorld(coins: 9999, keys: 99, withFont: true);
        menu.Animals.displayName = LongestCategory;
        // Index 1 is the group with id "first", the one all three categories belong to. Both names
        // must be set before Open shows the lists.
        menu.Content.mainCategoryInfos[1].Title = LongestGroup;
        // Index 18 of 0 to 19 leaves one level to play, so completed rows and the playable one
        // appear with two-digit numbers.
        menu.Game.LastCompletedLevels["animals"] = 18;
        var areas = Open(menu, view);
        menu.Settle();

        foreach (var area in areas) LayoutAssert.TextsFitAndPartsDoNotOverlap(area);
    }

    public static TheoryData<string> Messages => [PopupIds.NotEnoughCoins, PopupIds.NotEnoughKeys, PopupIds.CloseApp, PopupIds.SaveUnreadable,
        PopupIds.ConfirmNewGame, PopupIds.LevelLocked];

    [Theory]
    [MemberData(nameof(Messages))]
    public void EveryMessageFitsItsPopupWithAirBetweenItsLines(string id)
    {
        var menu = new MenuWorld(withFont: true);
        // The arguments fill in the message. LevelLocked can show LockedText or BrokenText, and
        // this checks the latter; ids not named here are shown without arguments.
        object?[] longest = id switch
        {
            PopupIds.SaveUnreadable => [SaveNotice.Message("/home/sakura/.local/share/WordSearch/save.json.corrupt-20261225-102702-2")],
            PopupIds.NotEnoughCoins => [EconomyPopups.NotEnoughCoinsText(videoAvailable: true)],
            PopupIds.LevelLocked => [LevelListScreen.BrokenText],
            _ => [],
        };

        menu.PopupManager.Show(id, longest, null);
        menu.Settle();

        var popup = (MessagePopup)menu.Popup(id);
        Assert.Equal(PopupView.JapaneseLineSpacing, popup.bodyText!.LineSpacing);
        LayoutAssert.TextsFitAndPartsDoNotOverlap(popup.animContainer!);
    }

    /// <summary>
    /// Expects a world still on its home screen. Every Tap waits for animations to end, so each
    /// step finds its target in place.
    /// </summary>
    private static List<SceneObject> Open(MenuWorld menu, string view)
    {
        var screens = menu.Screens;
        var bar = menu.TopBar.SceneObject;
        switch (view)
        {
            case "menu":
                return [screens.Menu.SceneObject];
            case "category":
                menu.Tap(screens.Menu.categoriesButton!.SceneObject);
                return [bar, .. Cards(screens.MainCategories.ListHandler!)];
            case "main":
                menu.OpenCategories();
                return [bar, .. Cards(screens.Categories.ListHandler!)];
            case "levels":
                menu.OpenCategories();
                menu.Tap(MenuWorld.RowViews(screens.Categories.ListHandler!)[0]);
                menu.Tap(((CategorySelectedPopup)menu.Popup("category_selected")).progressLevelsButton!.SceneObject);
                // Scrolling to index 17 brings up the rows near the end, where the labels have two
                // digits and the completed levels meet the playable one.
                screens.Levels.ListHandler!.ScrollToItem(17);
                return [bar, .. Cards(screens.Levels.ListHandler!)];
            case "category_selected" or "difficulties":
                menu.OpenCategories();
                menu.Tap(MenuWorld.RowViews(screens.Categories.ListHandler!)[0]);
                var popup = (CategorySelectedPopup)menu.Popup("category_selected");
                if (view == "difficulties") menu.Tap(popup.casualPlayButton!.SceneObject);
                // Only the group that is visible at this point is returned, since the other one is
                // faded out.
                var group = view == "difficulties" ? popup.selectDifficultyContainer! : popup.selectModeContainer!;
                return [group.SceneObject];
            case "unlock_category":
                menu.OpenCategories();
                // Row 1 is "jobs", which costs 50 coins to open, so tapping it leads to the unlock
                // popup instead of the mode choice.
                menu.Tap(MenuWorld.RowViews(screens.Categories.ListHandler!)[1]);
                return [menu.Popup("unlock_category").animContainer!];
            // Serves both settings views. Whether a sound device exists must be decided before the
            // popup opens, so that the popup is built up for that case.
            default:
                menu.Headless.Platform.HasDevice = view == "settings";
                menu.Tap(screens.Menu.settingsButton!.SceneObject);
                return [menu.Popup("settings").animContainer!];
        }
    }

    /// <summary>
    /// Takes the "card" child of each visible row, so LayoutAssert compares the parts within one
    /// card and not the rows with each other.
    /// </summary>
    private static IEnumerable<SceneObject> Cards(ListView list) => MenuWorld.RowViews(list).Select(row => row.Find("card")!);
}
