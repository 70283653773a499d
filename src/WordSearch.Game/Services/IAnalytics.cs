namespace WordSearch.Game.Services;

/// <summary>What the game reports to the learning log: the completed level, and for the learner each board and word.</summary>
public interface IAnalytics
{
    /// <summary>Reports the level-up of a completed board by its category index and level index.</summary>
    void AnalyticsLevel(int categoryIndex, int levelIndex);

    /// <summary>A board came on screen (new or resumed).</summary>
    void BoardStarted(string board, string category);

    /// <summary>A board word was found, <paramref name="seconds"/> after its board came on screen, with or without help.</summary>
    void WordFound(string word, string board, string category, double seconds, bool hinted);

    /// <summary>A board the player left for a new one still hid this word: the player gave up on it.</summary>
    void WordGivenUp(string word, string board, string category);

    /// <summary>The player opened a word's English side in the translation popup.</summary>
    void TranslationOpened(string word, string board, string category);

    /// <summary>A hint was used ("word", "letter" or "remove"), on a word when the hint names one.</summary>
    void HintUsed(string hint, string board, string? word);

    /// <summary>The board's last word was found.</summary>
    void BoardFinished(string board, string category, double seconds);
}
