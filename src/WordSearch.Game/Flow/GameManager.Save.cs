using System.Text.Json.Nodes;

namespace WordSearch.Game.Flow;

public sealed partial class GameManager : ISaveable
{
    public string SaveId => "game_manager";

    /// <summary>The member "game_manager": boards in progress (live ones, then stored ones not opened), progress and amounts.</summary>
    public JsonObject Save()
    {
        var boards = new JsonArray();
        foreach (var (key, board) in progress.BoardsInProgress) boards.Add((JsonNode)SavedBoard(key, board.ToJson()));
        foreach (var (key, stored) in progress.SavedBoards)
        {
            if (!progress.BoardsInProgress.ContainsKey(key)) boards.Add((JsonNode)SavedBoard(key, stored.DeepClone()));
        }
        var completed = new JsonArray();
        foreach (var (saveId, index) in progress.LastCompletedLevels)
            completed.Add((JsonNode)new JsonObject { ["key"] = saveId, ["index"] = index });
        return new JsonObject
        {
            ["saved_boards"] = boards,
            ["last_completed_levels"] = completed,
            ["unlocked_categories"] = new JsonArray([.. progress.UnlockedCategories.Select(id => (JsonNode)id)]),
            ["game_points"] = GamePoints,
            ["coins"] = Coins,
            ["keys"] = Keys,
            ["num_letter_hints"] = NumLetterHints,
            ["num_remove_hints"] = NumRemoveHints,
            ["num_word_hints"] = NumWordHints,
            ["num_levels_till_ad"] = NumLevelsTillAd,
            ["last_active_level_index"] = LastActiveLevelIndex,
            ["last_category_index"] = LastCategoryIndex,
            ["extra_letters"] = NumExtraWordLettersFound,
        };
    }

    /// <summary>
    /// Reads the member "game_manager" back; false when there is none. A missing key reads as 0 or empty; what
    /// cannot be used is logged and read as <see cref="SavedGame"/> says, so the rest of the save still counts.
    /// </summary>
    public bool LoadSave()
    {
        if (saveManager.LoadSave(this) is not JsonObject member) return false;
        var saved = SavedGame.Read(member, economy, log);
        foreach (var (key, board) in saved.Boards) progress.SavedBoards[key] = board;
        foreach (var (key, index) in saved.LastCompletedLevels) progress.LastCompletedLevels[key] = index;
        foreach (var saveId in saved.UnlockedCategories) progress.UnlockedCategories.Add(saveId);
        GamePoints = saved.GamePoints;
        Coins = saved.Coins;
        Keys = saved.Keys;
        NumLetterHints = saved.NumLetterHints;
        NumRemoveHints = saved.NumRemoveHints;
        NumWordHints = saved.NumWordHints;
        NumLevelsTillAd = saved.NumLevelsTillAd;
        LastActiveLevelIndex = saved.LastActiveLevelIndex;
        LastCategoryIndex = saved.LastCategoryIndex;
        NumExtraWordLettersFound = saved.ExtraLetters;
        return true;
    }

    private static JsonObject SavedBoard(string key, JsonNode board) => new() { ["key"] = key, ["board"] = board };
}
