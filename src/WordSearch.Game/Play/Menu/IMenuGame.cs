using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Play.Menu;

/// <summary>What the road from the home screen to a board reads of the game and asks of it.</summary>
public interface IMenuGame
{
    GameContent Content { get; }

    int Coins { get; }

    int Keys { get; }

    /// <summary>The category the menus show (chosen on the category screen, or the one being played).</summary>
    CategoryInfo? ActiveCategoryInfo { get; }

    /// <summary>The category played last, for the home screen's continue button.</summary>
    CategoryInfo? LastActiveCategoryInfo { get; }

    GameMode ActiveGameMode { get; }

    int ActiveLevelIndex { get; }

    /// <summary>The board in play is a review of due words from the word book.</summary>
    bool IsReviewBoard { get; }

    /// <summary>The highest completed level index by category save id.</summary>
    IReadOnlyDictionary<string, int> LastCompletedLevels { get; }

    bool IsCategoryLocked(CategoryInfo category);

    bool IsLevelLocked(CategoryInfo category, int levelIndex);

    bool IsLevelCompleted(CategoryInfo category, int levelIndex);

    bool AllLevelsComplete(CategoryInfo category);

    bool HasSavedCasualBoard(CategoryInfo category);

    Board? GetSavedBoard(CategoryInfo category, int levelIndex);

    void SetActiveCategory(CategoryInfo category);

    /// <summary>Pays the category's price; false (with the popup saying what is missing) when short.</summary>
    bool UnlockCategory(CategoryInfo category);

    void StartLevel(CategoryInfo category, int levelIndex);

    void StartNextLevel(CategoryInfo category);

    /// <summary>Where play goes on from the category: its next playable level, else the next open category's; null when all is done.</summary>
    (CategoryInfo Category, int LevelIndex)? NextLevelToPlay(CategoryInfo category);

    void StartCasual(CategoryInfo category, int difficultyIndex);

    void ContinueCasual(CategoryInfo category);
}
