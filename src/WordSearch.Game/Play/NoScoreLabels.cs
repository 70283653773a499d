namespace WordSearch.Game.Play;

/// <summary>Shows nothing in place of the points and category texts, which the scene does not hand in.</summary>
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
