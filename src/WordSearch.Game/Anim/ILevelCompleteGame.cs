namespace WordSearch.Game.Anim;

/// <summary>What the level-completed popup reads of the game and the two ways on it offers.</summary>
public interface ILevelCompleteGame : ICoinTotals
{
    /// <summary>Index of the level just completed in its category (negative for a casual board).</summary>
    int ActiveLevelIndex { get; }

    /// <summary>How many levels the active category has.</summary>
    int ActiveCategoryLevelCount { get; }

    /// <summary>Starts the next level of the active category.</summary>
    void StartNextLevel();

    /// <summary>Starts a new casual board of the active category and difficulty.</summary>
    void StartCasualAgain();
}
