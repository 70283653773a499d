/*
 * Runs the login panel and the leaderboard menu in a headless world over a real records file, with
 * the test class itself as the source of the player's points. AddPanel builds both components on
 * one node and steps the world once, and the automatic login happens in that step, so a test that
 * needs another remember-me setting must store it before calling AddPanel. Posting follows later
 * in stepped time or when the panel is opened, and Posted reads the result back from the
 * leaderboard.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Players;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Records;

public sealed class LoginPanelTests : IDisposable, IPlayerPoints
{
    private readonly RecordsFolder folder = new();
    private readonly HeadlessWorld headless = new();
    private readonly PlayerRecords records;
    private readonly MemoryPreferences preferences = new();
    private readonly RecordingScreens screens = new();
    public int GamePoints { get; private set; } = 120;

    public LoginPanelTests() => records = PlayerRecords.Open(folder.Directory, preferences, folder.Log, folder.Clock, "save.json");

    public void Dispose()
    {
        records.Dispose();
        folder.Dispose();
    }

    private LoginPanel AddPanel()
    {
        var node = new SceneObject("panel", headless.World.Root);
        // A page of two rows lets four players span several pages in the paging test.
        var leaderboard = node.AddComponent(new LeaderboardMenu(records.Login) { maxResultsCount = 2 });
        var panel = node.AddComponent(new LoginPanel(records.Login, preferences, () => records.Active)
        {
            points = this,
            screens = screens,
            leaderboardMenu = leaderboard,
        });
        headless.Step();
        return panel;
    }

    /// <summary>
    /// Gives null while the active profile has no row among the first ten. SingleOrDefault would
    /// throw if a profile had two rows.
    /// </summary>
    private long? Posted() => records.Leaderboard.GetPage(RecordsKeys.LeaderboardName, records.Active.Id, false, 0, 10)
        .SingleOrDefault(r => r.ProfileId == records.Active.Id)?.StatValue;

    [Fact]
    public void RememberedTheLastProfileLogsInOnceAtStartAndItsPointsArePostedHalfASecondLater()
    {
        var panel = AddPanel();

        Assert.Equal(records.Active, records.Login.Player);
        // 0.4 and then 0.6 seconds in total bracket the half-second delay.
        headless.StepSeconds(0.4f);
        Assert.Null(Posted());
        headless.StepSeconds(0.2f);
        Assert.Equal(120, Posted());

        records.Login.LogOut();
        // The preference still asks for automatic login, but it was used up at the start, so a
        // player who logged out stays out.
        panel.CheckAutoLogin(isPanel: true);
        Assert.False(records.Login.IsLoggedIn);
    }

    /// <summary>
    /// The value 2 shows that the setting is compared with zero, not with one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void AutoLoginIsOnForAnyStoredValueButZero(int stored, bool loggedIn)
    {
        preferences.SetInt(RecordsKeys.RememberMe, stored);

        AddPanel();

        Assert.Equal(loggedIn, records.Login.IsLoggedIn);
    }

    [Fact]
    public void OpeningThePanelPostsTheCurrentPointsOnceWhenLoggedInAndNothingWhenNot()
    {
        preferences.SetInt(RecordsKeys.RememberMe, 0);
        var panel = AddPanel();
        panel.InitStart(isPanel: true);
        Assert.Null(Posted());
        // The screen opens even with nobody logged in; only the post is skipped.
        Assert.Equal([ScreenIds.LoginPanel], screens.Calls);

        records.Login.LogOn(records.Active, null);
        // The points change after the login and no time is stepped, so the 300 must come from
        // opening the panel. A post made by the login itself would carry 120 and add a second
        // success line.
        GamePoints = 300;
        panel.InitStart(isPanel: true);

        Assert.Equal(300, Posted());
        Assert.Single(folder.Log.Infos, line => line.StartsWith("Scoreline.UpdateStat => Success!", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSwitchWritesOneOrZeroAndSavesAtOnceAndLogoutKeepsIt()
    {
        var panel = AddPanel();
        // Taken after AddPanel, so saves made while the panel starts do not count.
        var saves = preferences.SaveCount;

        panel.OnAutoLoginToggleChanged(false);
        Assert.Equal((0, saves + 1), (preferences.GetInt(RecordsKeys.RememberMe), preferences.SaveCount));
        panel.OnAutoLoginToggleChanged(true);
        panel.Logout();

        Assert.Equal(1, preferences.GetInt(RecordsKeys.RememberMe));
        Assert.False(records.Login.IsLoggedIn);
    }

    [Fact]
    public void TheBoardPagesUntilAShortPageAndTheFilterStartsAgainFromTheTop()
    {
        foreach (var (name, score) in new[] { ("B", 500), ("C", 400), ("D", 10) })
            records.Leaderboard.UpdateStat(records.Profiles.Create(name, 1, out _)!.Id, RecordsKeys.LeaderboardName, score);
        AddPanel();
        // Waits past the posting delay so that the player's own 120 points stand between C's 400
        // and D's 10.
        headless.StepSeconds(0.6f);
        var menu = headless.World.Root.Children[0].GetComponent<LeaderboardMenu>()!;
        menu.InitStartLeaderboard(show: true);
        // The player has marked no friends, so the friends view holds one row; a view of everyone
        // would fill the page with two.
        Assert.Single(menu.Rows);

        menu.OnFilterChanged(friendsOnly: false);
        Assert.Equal((2, true), (menu.Entries, menu.CanLoadMoreEntries));
        menu.OnScrollbarValueChanged(0.5f);
        Assert.Equal(2, menu.Entries);
        menu.OnScrollbarValueChanged(0f);
        Assert.Equal((4, true), (menu.Entries, menu.CanLoadMoreEntries));
        // The second page was full, so the menu cannot yet know that the list has ended. Only this
        // third request, which finds no rows, clears the flag.
        menu.OnScrollbarValueChanged(0f);
        Assert.False(menu.CanLoadMoreEntries);

        var rows = menu.Rows.Cast<LeaderboardEntryData>().ToList();
        Assert.Equal(["B", "C", ProfileStore.FirstProfileName, "D"], rows.Select(r => r.Name));
        // Ranks shown in the menu start at 1, unlike the leaderboard's zero-based positions.
        Assert.Equal([1, 2, 3, 4], rows.Select(r => r.Rank));
        Assert.Equal([false, false, true, false], rows.Select(r => r.IsPlayer));
    }
}
