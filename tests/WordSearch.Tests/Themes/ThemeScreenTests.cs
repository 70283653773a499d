/*
 * Drives the theme screen the way a player does, by tapping in a whole menu world and reading back
 * rows, popups, coins and the active theme. Most tests open the screen with a chosen number of
 * coins, then tap a row: a free theme becomes active directly, a locked one goes through the
 * unlock popup. Rows are looked up again after a tap when their new state matters. Theme 3 serves
 * as the locked example, with its price read from the catalog, so changing that price does not
 * break the tests.
 */
using WordSearch.Engine.Input;
using WordSearch.Engine.Text;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;
using WordSearch.Tests.Play.Menu;

namespace WordSearch.Tests.Themes;

public class ThemeScreenTests
{
    private static MenuWorld OpenThemes(int coins)
    {
        var menu = new MenuWorld(coins: coins);
        menu.Tap(menu.Screens.Menu.themesButton!.SceneObject);
        return menu;
    }

    /// <summary>
    /// Reads the views the list has at the moment of the call, so call it again after anything that
    /// may rebuild or refresh the list.
    /// </summary>
    private static List<ThemeListItem> Rows(MenuWorld menu) =>
        [.. MenuWorld.RowViews(menu.Themes.ListHandler!).Select(row => row.GetComponent<ThemeListItem>()!)];

    [Fact]
    public void TheRowsShowEveryThemeWithItsNameThePriceOfLockedOnesAndTheActiveOneMarked()
    {
        var menu = OpenThemes(coins: 0);
        var rows = Rows(menu);

        // The list need not have a row for every style at once, so the expected values are cut to
        // the number of rows present.
        Assert.Equal(ThemeCatalog.Styles.Take(rows.Count).Select(style => style.Title), rows.Select(row => row.themeNameText!.Content));
        Assert.Equal(ThemeCatalog.Styles.Take(rows.Count).Select(style => style.Price > 0), rows.Select(row => row.lockedContainer!.ActiveSelf));
        // A fresh menu has theme 0 active, so the badge belongs on the first row and nowhere else.
        Assert.Equal([true, .. Enumerable.Repeat(false, rows.Count - 1)], rows.Select(row => row.selectedBadge!.ActiveSelf));
        // A live miniature: the theme's layer is copied into the row.
        Assert.NotEmpty(rows[1].miniatureHost!.Children);
    }

    [Fact]
    public void TappingAFreeThemeMakesItActiveAtOnce()
    {
        var menu = OpenThemes(coins: 0);

        menu.Tap(MenuWorld.RowViews(menu.Themes.ListHandler!)[1]);

        Assert.Equal(1, menu.ThemeManager.ActiveThemeIndex);
        Assert.True(Rows(menu)[1].selectedBadge!.ActiveSelf);
        // Choosing a theme does not close the screen, so the player can go on comparing.
        Assert.Equal("themes", menu.Current);
    }

    [Theory]
    [InlineData(0, true, 3)]   // exactly the price: bought, balance 0
    [InlineData(-1, false, 0)] // one coin short: "not_enough_coins", nothing changes
    public void BuyingPaysThePriceOrSaysTheCoinsAreShort(int extra, bool bought, int active)
    {
        var price = ThemeCatalog.Styles[3].Price;
        // Tied to the price, so the two cases sit on either side of the limit: at a price of 150,
        // the player has 150 or 149 coins.
        var menu = OpenThemes(coins: price + extra);

        menu.Tap(MenuWorld.RowViews(menu.Themes.ListHandler!)[3]);
        Assert.True(menu.IsOpen(PopupIds.UnlockTheme));
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), ((UnlockThemePopup)menu.Popup(PopupIds.UnlockTheme)).costText!.Content);
        // The confirm button is pressed in both cases; whether the coins suffice is decided after
        // it, not when the popup opens.
        menu.Tap(((UnlockThemePopup)menu.Popup(PopupIds.UnlockTheme)).confirmButton!.SceneObject);

        Assert.Equal(bought ? 0 : price - 1, menu.Game.Coins);
        // The bar stays over the screen through the purchase and shows the balance left.
        Assert.Equal($"x {menu.Game.Coins}", menu.TopBar.coinAmountText!.Content);
        Assert.Equal(!bought, menu.ThemeManager.IsThemeLocked(3));
        // A successful purchase also activates the theme, without a second tap on its row.
        Assert.Equal(active, menu.ThemeManager.ActiveThemeIndex);
        Assert.Equal(!bought, menu.IsOpen(PopupIds.NotEnoughCoins));
    }

    [Fact]
    public void CancellingTheUnlockPopupWithTheBackKeyChangesNothing()
    {
        var price = ThemeCatalog.Styles[3].Price;
        // Twice the price rules out a lack of coins as the reason why nothing was bought.
        var menu = OpenThemes(coins: price * 2);

        menu.Tap(MenuWorld.RowViews(menu.Themes.ListHandler!)[3]);
        menu.Back();

        Assert.False(menu.IsOpen(PopupIds.UnlockTheme));
        Assert.Equal(price * 2, menu.Game.Coins);
        Assert.True(menu.ThemeManager.IsThemeLocked(3));
        Assert.Equal(0, menu.ThemeManager.ActiveThemeIndex);
    }

    [Fact]
    public void TheBoughtThemeAndTheActiveOneSurviveARestart()
    {
        var price = ThemeCatalog.Styles[3].Price;
        var first = OpenThemes(coins: price);
        first.Tap(MenuWorld.RowViews(first.Themes.ListHandler!)[3]);
        first.Tap(((UnlockThemePopup)first.Popup(PopupIds.UnlockTheme)).confirmButton!.SceneObject);

        // Starts a second menu from what the first one saved, so theme, purchase and balance must
        // all have reached the save.
        var second = new MenuWorld(savedBy: first);

        Assert.Equal(3, second.ThemeManager.ActiveThemeIndex);
        Assert.False(second.ThemeManager.IsThemeLocked(3));
        Assert.Equal(0, second.Game.Coins);
    }

    [Fact]
    public void WithTheDevelopmentSwitchNoRowShowsALockAndEveryTapActivates()
    {
        var menu = new MenuWorld(coins: 0);
        // Set before the screen opens, so the rows are already built without locks.
        menu.ThemeManager.debugUnlockAllThemes = true;
        menu.Tap(menu.Screens.Menu.themesButton!.SceneObject);

        Assert.All(Rows(menu), row => Assert.False(row.lockedContainer!.ActiveSelf));
        // The player has no coins, so theme 3 can only become active here because its lock is
        // ignored.
        menu.Tap(MenuWorld.RowViews(menu.Themes.ListHandler!)[3]);
        Assert.Equal(3, menu.ThemeManager.ActiveThemeIndex);
    }

    [Fact]
    public void LeavingTheScreenTakesTheMiniaturesAway()
    {
        var menu = OpenThemes(coins: 0);

        menu.Back();

        // Goes through all of the handler's views, not just the visible rows, so a miniature left
        // in a view put aside would be found too.
        Assert.All(menu.Themes.ListHandler!.Views, view => Assert.All(view.GetComponent<ThemeListItem>()!.miniatureHost!.Children, child => Assert.True(child.IsDestroyed)));
    }

    [Fact]
    public void TheSettingsSwitchReducesMotionAndTheRowsThenShowTheirStillPiecesOnly()
    {
        var menu = new MenuWorld();
        menu.Tap(menu.Screens.Menu.settingsButton!.SceneObject);
        var settings = (Game.Play.Menu.SettingsPopup)menu.Popup(PopupIds.Settings);

        menu.Tap(settings.motionToggle!.SceneObject);
        // Closes the settings popup so that the themes button on the menu can be tapped again.
        menu.Back();
        menu.Tap(menu.Screens.Menu.themesButton!.SceneObject);

        Assert.True(menu.ThemeManager.ReduceMotion);
        Assert.All(Rows(menu), row => Assert.DoesNotContain(row.miniatureHost!.Children, child => !child.IsDestroyed));
        // The still pieces stay, each row with its own copy, so the themes can still be told apart.
        Assert.All(Rows(menu), row => Assert.Single(row.stillPiecesHost!.Children, child => !child.IsDestroyed && child.ActiveSelf));
    }
}
