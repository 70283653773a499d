using System.Globalization;
using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// What the player has done across categories: the highest completed level per category, the opened
/// locked categories, and the boards started but not completed (live, or still as read from the save).
/// </summary>
public sealed class PlayerProgress(Wallet wallet, IPopupOpener popups, IGameLog log)
{
    /// <summary>The level index of a casual board in board keys.</summary>
    public const int CasualLevelIndex = -1;

    /// <summary>The level index of the daily puzzle's board, which is never kept in progress: a day's board is played in one go.</summary>
    public const int DailyLevelIndex = -2;

    /// <summary>When set, no level is locked.</summary>
    public bool DisableLevelLocking { get; init; }

    /// <summary>Highest completed level index per category saveId; no entry = nothing completed.</summary>
    public Dictionary<string, int> LastCompletedLevels { get; } = [];

    /// <summary>saveIds of the locked categories the player has opened, in the order they were opened.</summary>
    public OrderedSet<string> UnlockedCategories { get; } = new();

    /// <summary>Boards started and not completed, by board key.</summary>
    public Dictionary<string, Board> BoardsInProgress { get; } = [];

    /// <summary>Boards read from the save that have not been opened in this run, by board key.</summary>
    public Dictionary<string, JsonObject> SavedBoards { get; } = [];

    /// <summary>The key of a board: the category's saveId, "_", the level index (-1 for casual).</summary>
    public static string GetSaveKey(CategoryInfo category, int levelIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"{category.saveId}_{levelIndex}");

    /// <summary>
    /// The board in progress for a level, opening a stored one on first use (it moves from
    /// <see cref="SavedBoards"/> into <see cref="BoardsInProgress"/>); null when there is none.
    /// </summary>
    public Board? GetSavedBoard(CategoryInfo category, int levelIndex)
    {
        var key = GetSaveKey(category, levelIndex);
        if (BoardsInProgress.TryGetValue(key, out var live)) return live;
        if (!SavedBoards.Remove(key, out var stored)) return null;
        if (Board.Read(stored, out var problem) is not { } board)
        {
            // The level then starts fresh from its file instead of failing every time it is opened.
            log.Error("[GameManager] The saved board " + key + " cannot be read and is dropped: " + problem);
            return null;
        }
        BoardsInProgress[key] = board;
        return board;
    }

    public void SetBoardInProgress(Board board, CategoryInfo category, int levelIndex) =>
        BoardsInProgress[GetSaveKey(category, levelIndex)] = board;

    public bool HasSavedCasualBoard(CategoryInfo category) => GetSavedBoard(category, CasualLevelIndex) is not null;

    public bool IsLevelCompleted(CategoryInfo category, int levelIndex) =>
        LastCompletedLevels.TryGetValue(category.saveId, out var last) && levelIndex <= last;

    /// <summary>
    /// Level 0 and the level right after the highest completed one are open; later ones are locked.
    /// Broken level files right after it are stepped over, since nobody can complete them.
    /// </summary>
    public bool IsLevelLocked(CategoryInfo category, int levelIndex)
    {
        if (levelIndex <= 0 || DisableLevelLocking) return false;
        return (NextPlayableLevel(category) ?? category.levelFiles.Count) < levelIndex;
    }

    /// <summary>The first playable level after the category's highest completed one; null when none is left.</summary>
    public int? NextPlayableLevel(CategoryInfo category)
    {
        var next = LastCompletedLevels.TryGetValue(category.saveId, out var last) ? last + 1 : 0;
        while (next < category.levelFiles.Count && !category.levelFiles[next].IsPlayable) next++;
        return next < category.levelFiles.Count ? next : null;
    }

    /// <summary>
    /// The first open category with a playable level left, looking from <paramref name="fromIndex"/> on in list order
    /// and round to the start; null when every open category is done.
    /// </summary>
    public CategoryInfo? NextCategoryWithLevels(IReadOnlyList<CategoryInfo> categories, int fromIndex)
    {
        for (var i = 0; i < categories.Count; i++)
        {
            var category = categories[(((fromIndex + i) % categories.Count) + categories.Count) % categories.Count];
            if (!IsCategoryLocked(category) && NextPlayableLevel(category) is not null) return category;
        }
        return null;
    }

    public bool AllLevelsComplete(CategoryInfo category) =>
        LastCompletedLevels.TryGetValue(category.saveId, out var last) && last >= category.levelFiles.Count - 1;

    /// <summary>Levels completed over all categories, counting every level up to each category's highest.</summary>
    /// <remarks>A plain loop: the game manager asks every frame, and the enumerable sum boxed the values' enumerator.</remarks>
    public int CompletedLevels
    {
        get
        {
            var levels = 0;
            foreach (var last in LastCompletedLevels.Values) levels += last + 1;
            return levels;
        }
    }

    public bool IsCategoryLocked(CategoryInfo category) =>
        !UnlockedCategories.Contains(category.saveId) && category.lockType != LockType.None;

    /// <summary>
    /// Pays the category's unlock amount in coins or keys and opens it for good; without enough, opens
    /// "not_enough_coins" or "not_enough_keys" and changes nothing.
    /// </summary>
    public bool UnlockCategory(CategoryInfo category)
    {
        switch (category.lockType)
        {
            case LockType.Keys when wallet.Keys >= category.unlockAmount:
                wallet.Keys -= category.unlockAmount;
                break;
            case LockType.Keys:
                popups.Show(PopupIds.NotEnoughKeys);
                return false;
            case LockType.Coins when wallet.Coins >= category.unlockAmount:
                wallet.Coins -= category.unlockAmount;
                break;
            case LockType.Coins:
                popups.Show(PopupIds.NotEnoughCoins);
                return false;
            default:
                return false;
        }
        UnlockedCategories.Add(category.saveId);
        return true;
    }
}
