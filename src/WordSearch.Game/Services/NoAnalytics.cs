namespace WordSearch.Game.Services;

/// <summary>Stands in for the analytics until they exist.</summary>
public sealed class NoAnalytics : IAnalytics
{
    public void AnalyticsLevel(int categoryIndex, int levelIndex)
    {
    }
}
