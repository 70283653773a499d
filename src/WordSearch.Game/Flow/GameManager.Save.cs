using System.Text.Json.Nodes;
using WordSearch.Game.Content;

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
    /// Reads the member "game_manager" back; false when there is none. A missing key reads as 0 or empty; a value
    /// of the wrong kind is logged and read the same way, so the rest of the save still counts.
    /// </summary>
    public bool LoadSave()
    {
        if (saveManager.LoadSave(this) is not JsonObject saved) return false;
        foreach (var entry in Entries(saved, "saved_boards"))
        {
            if (Read(() => ((string, JsonObject)?)(JsonFields.String(entry, "key"), JsonFields.Object(entry["board"], "\"board\""))) is ({ } key, { } board))
                progress.SavedBoards[key] = board;
        }
        foreach (var entry in Entries(saved, "last_completed_levels"))
        {
            if (Read(() => ((string, int)?)(JsonFields.String(entry, "key"), JsonFields.Int(entry, "index"))) is ({ } key, var index))
                progress.LastCompletedLevels[key] = index;
        }
        var unlocked = Read(() => JsonFields.Array(saved, "unlocked_categories")) ?? [];
        for (var i = 0; i < unlocked.Count; i++)
        {
            if (Read(() => JsonFields.AsString(unlocked[i], $"\"unlocked_categories\" entry {i}")) is { } saveId)
                progress.UnlockedCategories.Add(saveId);
        }
        GamePoints = ReadInt(saved, "game_points");
        Coins = ReadInt(saved, "coins");
        Keys = ReadInt(saved, "keys");
        NumLetterHints = ReadInt(saved, "num_letter_hints");
        NumRemoveHints = ReadInt(saved, "num_remove_hints");
        NumWordHints = ReadInt(saved, "num_word_hints");
        NumLevelsTillAd = ReadInt(saved, "num_levels_till_ad");
        LastActiveLevelIndex = ReadInt(saved, "last_active_level_index");
        LastCategoryIndex = ReadInt(saved, "last_category_index");
        NumExtraWordLettersFound = ReadInt(saved, "extra_letters");
        return true;
    }

    private static JsonObject SavedBoard(string key, JsonNode board) => new() { ["key"] = key, ["board"] = board };

    private IEnumerable<JsonObject> Entries(JsonObject saved, string arrayKey)
    {
        var array = Read(() => JsonFields.Array(saved, arrayKey)) ?? [];
        for (var i = 0; i < array.Count; i++)
        {
            var where = $"\"{arrayKey}\" entry {i}";
            if (Read(() => JsonFields.Object(array[i], where)) is { } entry) yield return entry;
        }
    }

    private int ReadInt(JsonObject saved, string key) => Read(() => (int?)JsonFields.Int(saved, key)) ?? 0;

    private T? Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ContentFormatException e)
        {
            log.Error(Prefix + "The save's \"game_manager\" " + e.Message + "; it is read as missing");
            return default;
        }
    }
}
