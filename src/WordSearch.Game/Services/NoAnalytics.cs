namespace WordSearch.Game.Services;

/// <summary>Stands in for the learning log where a world has none (tests of other parts).</summary>
public sealed class NoAnalytics : IAnalytics
{
    public void AnalyticsLevel(int categoryIndex, int levelIndex)
    {
    }

    public void BoardStarted(string board, string category)
    {
    }

    public void WordFound(string word, string board, string category, double seconds, bool hinted)
    {
    }

    public void WordGivenUp(string word, string board, string category)
    {
    }

    public void TranslationOpened(string word, string board, string category)
    {
    }

    public void HintUsed(string hint, string board, string? word)
    {
    }

    public void BoardFinished(string board, string category, double seconds)
    {
    }
}
