using WordSearch.Engine.Scene;
using WordSearch.Game.Records;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The leaderboard screen "leaderboards": pages of <see cref="maxResultsCount"/> rows of the statistic "Default",
/// the next page fetched when the list is scrolled to its end, until a short page says there is no more; the
/// filter switches between friends and every profile.
/// </summary>
public sealed class LeaderboardMenu(ProfileManager login) : Component
{
    public int maxResultsCount = 20;
    public ILeaderboardView view = new NoLeaderboardView();
    public IScreenNavigator screens = new NoScreens();

    private readonly List<object?> rows = [];

    public int Entries { get; private set; }

    public bool CanLoadMoreEntries { get; private set; } = true;

    /// <summary>True while the friends are shown, false for every profile. The board opens on the friends.</summary>
    public bool FriendsOnly { get; private set; } = true;

    public IReadOnlyList<object?> Rows => rows;

    /// <summary>Fetches the first page of the friends board; shows the screen when asked.</summary>
    public void InitStartLeaderboard(bool show)
    {
        ClearLeaderboard();
        FriendsOnly = true;
        GetLeaderboard(RecordsKeys.LeaderboardName, FriendsOnly, 0);
        if (show) screens.Show(ScreenIds.Leaderboards);
    }

    public void GetLeaderboard(string statisticName, bool friendsOnly, int startPosition)
    {
        view.SetScrollEnabled(false);
        login.GetLeaderboard(statisticName, friendsOnly, maxResultsCount, GetLeaderboardCallback, startPosition);
    }

    public void GetLeaderboardCallback(IReadOnlyList<LeaderboardRow> result)
    {
        view.SetScrollEnabled(true);
        view.SetFilterEnabled(true);
        if (result.Count < maxResultsCount) CanLoadMoreEntries = false;
        var player = login.Player?.Id;
        foreach (var row in result)
        {
            rows.Add(new LeaderboardEntryData(row.Position + 1, row.DisplayName, row.Avatar, row.StatValue, row.ProfileId == player));
            Entries++;
        }
        view.SetRows(rows);
    }

    public void ClearLeaderboard()
    {
        rows.Clear();
        view.SetRows(rows);
        Entries = 0;
        CanLoadMoreEntries = true;
    }

    /// <summary>The list moved; at its end (0) the next page is fetched while there may be more.</summary>
    public void OnScrollbarValueChanged(float value)
    {
        if (value <= 0f && CanLoadMoreEntries) GetLeaderboard(RecordsKeys.LeaderboardName, FriendsOnly, Entries);
    }

    public void OnFilterChanged(bool friendsOnly)
    {
        if (!login.IsLoggedIn) return;
        FriendsOnly = friendsOnly;
        ClearLeaderboard();
        view.SetFilterEnabled(false);
        GetLeaderboard(RecordsKeys.LeaderboardName, friendsOnly, 0);
    }

    public void Back() => screens.Back();
}
