namespace WordSearch.Game.Play;

/// <summary>Stands in for the menu texts until the menus exist.</summary>
public sealed class NoScoreLabels : IScoreLabels
{
    public void SetGamePoints(string text)
    {
    }

    public void SetLeaderboardPoints(string text)
    {
    }

    public void SetDisplayName(string text)
    {
    }
}
