namespace WordSearch.Game.Play;

/// <summary>The menu texts the game manager keeps up to date: game points, the leaderboard's points, the last category.</summary>
public interface IScoreLabels
{
    void SetGamePoints(string text);

    void SetLeaderboardPoints(string text);

    void SetDisplayName(string text);
}
