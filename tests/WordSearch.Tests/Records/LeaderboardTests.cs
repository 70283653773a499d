/*
 * Exercises the leaderboard against a real records file in a fresh folder. The constructor creates
 * six profiles and posts points for five of them, and the tests read pages back through GetPage.
 * xUnit builds a new instance for each test, so a post or friend mark made in one does not reach
 * another. The players list keeps creation order (C, A, E, B, D), not rank order, and the tests
 * index it that way.
 */
using WordSearch.Game.Records;

namespace WordSearch.Tests.Records;

public sealed class LeaderboardTests : IDisposable
{
    private readonly RecordsFolder folder = new();
    private readonly RecordsDatabase database;
    private readonly Leaderboard board;
    private readonly List<Profile> players = [];

    // Five players with points 50, 40, 30, 20, 10 (A best); F never posted.
    public LeaderboardTests()
    {
        database = folder.Open();
        board = new Leaderboard(database.Connection);
        var store = new ProfileStore(database.Connection, folder.Clock);
        foreach (var (name, points) in new[] { ("C", 30), ("A", 50), ("E", 10), ("B", 40), ("D", 20) })
        {
            var profile = store.Create(name, 0, out _)!;
            board.UpdateStat(profile.Id, RecordsKeys.LeaderboardName, points);
            players.Add(profile);
        }
        store.Create("F", 0, out _);
        Store = store;
    }

    private ProfileStore Store { get; }

    public void Dispose()
    {
        // The database is closed before its folder goes, since an open file can make the delete
        // fail.
        database.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(0, 2, "A B", 0)]
    [InlineData(2, 2, "C D", 2)]
    [InlineData(4, 2, "E", 4)]
    [InlineData(5, 2, "", 0)]
    [InlineData(1, 10, "B C D E", 1)]
    public void APageIsTheRowsFromItsStartPositionRankedByPoints(int start, int count, string names, int firstPosition)
    {
        var page = board.GetPage(RecordsKeys.LeaderboardName, players[0].Id, friendsOnly: false, start, count);

        Assert.Equal(names, string.Join(' ', page.Select(r => r.DisplayName)));
        // Positions are zero-based places in the whole ranking, not in the page: start 2 gives 2
        // and 3. Start 5 is past the last row, so the page is empty.
        if (page.Count > 0) Assert.Equal(Enumerable.Range(firstPosition, page.Count), page.Select(r => r.Position));
    }

    [Fact]
    public void FriendsAreThePlayerAndTheProfilesThePlayerMarkedRankedAmongThemselves()
    {
        var (c, e, d) = (players[0], players[2], players[4]);
        Store.SetFriend(c.Id, e.Id, true);
        Store.SetFriend(c.Id, d.Id, true);
        Store.SetFriend(c.Id, d.Id, false);
        // Being marked by someone else does not make them the player's friend.
        Store.SetFriend(players[1].Id, c.Id, true);

        var page = board.GetPage(RecordsKeys.LeaderboardName, c.Id, friendsOnly: true, 0, 10);

        // D was marked and then unmarked, which leaves C and E. Their positions are 0 and 1 here,
        // though they stand at 2 and 4 among all players.
        Assert.Equal([("C", 0), ("E", 1)], page.Select(r => (r.DisplayName, r.Position)));
    }

    [Fact]
    public void APostReplacesTheEarlierValue()
    {
        board.UpdateStat(players[2].Id, RecordsKeys.LeaderboardName, 99);

        Assert.Equal("E", board.GetPage(RecordsKeys.LeaderboardName, 1, false, 0, 1)[0].DisplayName);
        Assert.Equal(5, board.GetPage(RecordsKeys.LeaderboardName, 1, false, 0, 10).Count);
    }
}
