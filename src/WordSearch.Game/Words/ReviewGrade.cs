namespace WordSearch.Game.Words;

/// <summary>How the play went for a word, and the SM-2 quality each counts as.</summary>
public static class ReviewGrade
{
    /// <summary>Found without help: a perfect recall.</summary>
    public const int Recalled = 5;

    /// <summary>Found with a word hint or after opening its translation: recalled, with difficulty.</summary>
    public const int Hard = 3;

    /// <summary>Left unfound on a board the player gave up: not recalled, the repetitions start again.</summary>
    public const int Forgotten = 1;

    public static int Of(bool found, bool helped) => !found ? Forgotten : helped ? Hard : Recalled;
}
