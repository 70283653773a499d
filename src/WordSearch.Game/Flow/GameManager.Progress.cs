using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>Highest completed level index per category saveId.</summary>
    public Dictionary<string, int> LastCompletedLevels => progress.LastCompletedLevels;

    IReadOnlyDictionary<string, int> IMenuGame.LastCompletedLevels => LastCompletedLevels;

    /// <summary>saveIds of the locked categories the player has opened.</summary>
    public OrderedSet<string> UnlockedCategories => progress.UnlockedCategories;

    /// <summary>Boards started and not completed, by board key.</summary>
    public Dictionary<string, Board> BoardsInProgress => progress.BoardsInProgress;

    /// <summary>Boards read from the save that have not been opened in this run, by board key.</summary>
    public Dictionary<string, JsonObject> SavedBoards => progress.SavedBoards;

    /// <summary>Levels completed over all categories.</summary>
    public int CompletedLevels => progress.CompletedLevels;

    public Board? GetSavedBoard(CategoryInfo category, int levelIndex) => progress.GetSavedBoard(category, levelIndex);

    public bool HasSavedCasualBoard(CategoryInfo category) => progress.HasSavedCasualBoard(category);

    public bool IsLevelCompleted(CategoryInfo category, int levelIndex) => progress.IsLevelCompleted(category, levelIndex);

    public bool IsLevelLocked(CategoryInfo category, int levelIndex) => progress.IsLevelLocked(category, levelIndex);

    public bool AllLevelsComplete(CategoryInfo category) => progress.AllLevelsComplete(category);

    public bool IsCategoryLocked(CategoryInfo category) => progress.IsCategoryLocked(category);

    /// <summary>Opens a locked category for its coins or keys; false (with "not_enough_coins" or "not_enough_keys") when short.</summary>
    public bool UnlockCategory(CategoryInfo category)
    {
        if (!progress.UnlockCategory(category)) return false;
        // Paid like a hint: the game screen's counters show what is left.
        parts.CoinController.SetCoinsText(Coins);
        parts.CoinController.SetKeysText(Keys);
        return true;
    }
}
