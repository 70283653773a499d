/*
 * Collects found words and given-up words in two separate lists, in call order, and ignores the
 * other events so that code under test can report them freely.
 */
using WordSearch.Game.Services;

namespace WordSearch.Tests.Flow;

/// <summary>Keeps the learning-log calls a test looks at: words found and given up, as "WORD@board".</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Found { get; } = [];

    public List<string> GivenUp { get; } = [];

    public void AnalyticsLevel(int categoryIndex, int levelIndex)
    {
    }

    public void BoardStarted(string board, string category)
    {
    }

    /// <summary>
    /// The category, the time and the hinted flag are dropped: CAT on a board named b1 is kept as
    /// "CAT@b1".
    /// </summary>
    public void WordFound(string word, string board, string category, double seconds, bool hinted) => Found.Add(word + "@" + board);

    public void WordGivenUp(string word, string board, string category) => GivenUp.Add(word + "@" + board);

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
