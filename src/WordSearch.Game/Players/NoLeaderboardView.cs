using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>A leaderboard that shows nothing, for the flow without its screen.</summary>
public sealed class NoLeaderboardView : ILeaderboardView
{
    public void SetRows(IReadOnlyList<object?> rows)
    {
    }

    public void SetScrollEnabled(bool enabled)
    {
    }

    public void SetFilterEnabled(bool enabled)
    {
    }
}
