using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>What the leaderboard screen shows: its rows, and whether the list and the filter take input.</summary>
public interface ILeaderboardView
{
    void SetRows(IReadOnlyList<object?> rows);

    void SetScrollEnabled(bool enabled);

    void SetFilterEnabled(bool enabled);
}
