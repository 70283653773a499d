namespace WordSearch.Game.Services;

/// <summary>Usage reports; the game reports one event, a completed level.</summary>
public interface IAnalytics
{
    /// <summary>Reports the level-up of a completed board by its category index and level index.</summary>
    void AnalyticsLevel(int categoryIndex, int levelIndex);
}
