using System.Text.Json.Nodes;
using WordSearch.Game.Content;

namespace WordSearch.Game.Flow;

/// <summary>
/// The member "game_manager" of a save file as the game can use it. Everything is read inside the error handling:
/// a value of the wrong kind is logged and read as missing (an amount then as its starting amount), a negative
/// amount is logged and read as 0, and a stored board whose layout does not hold is logged and dropped, so
/// one bad entry neither takes the rest of the save with it nor keeps a later save from being written.
/// </summary>
public sealed class SavedGame
{
    private const string Prefix = "[GameManager] ";

    /// <summary>Stored boards by key, each one read back and checked, kept in the form <see cref="Board.ToJson"/> writes.</summary>
    public Dictionary<string, JsonObject> Boards { get; } = [];

    public Dictionary<string, int> LastCompletedLevels { get; } = [];

    public List<string> UnlockedCategories { get; } = [];

    public int GamePoints { get; private init; }

    public int Coins { get; private init; }

    public int Keys { get; private init; }

    public int NumLetterHints { get; private init; }

    public int NumRemoveHints { get; private init; }

    public int NumWordHints { get; private init; }

    public int NumLevelsTillAd { get; private init; }

    public int LastActiveLevelIndex { get; private init; }

    public int LastCategoryIndex { get; private init; }

    public int ExtraLetters { get; private init; }

    /// <summary>Reads the member; <paramref name="startingAmounts"/> stand in for amounts of the wrong kind.</summary>
    public static SavedGame Read(JsonObject saved, EconomySettings startingAmounts, IGameLog log)
    {
        var reader = new FieldReader(saved, log);
        var game = new SavedGame
        {
            GamePoints = reader.Amount("game_points", 0),
            Coins = reader.Amount("coins", startingAmounts.startingCoins),
            Keys = reader.Amount("keys", startingAmounts.startingKeys),
            NumLetterHints = reader.Amount("num_letter_hints", startingAmounts.startingLetterHints),
            NumRemoveHints = reader.Amount("num_remove_hints", startingAmounts.startingRemoveHints),
            NumWordHints = reader.Amount("num_word_hints", startingAmounts.startingWordHints),
            NumLevelsTillAd = reader.Amount("num_levels_till_ad", 0),
            LastActiveLevelIndex = reader.Amount("last_active_level_index", 0),
            LastCategoryIndex = reader.Amount("last_category_index", 0),
            ExtraLetters = reader.Amount("extra_letters", 0),
        };
        foreach (var entry in reader.Entries("saved_boards"))
        {
            if (reader.Try(() => ((string, JsonObject)?)(JsonFields.String(entry, "key"), JsonFields.Object(entry["board"], "\"board\""))) is not ({ } key, { } stored))
                continue;
            if (Board.Read(stored, out var problem) is { } board) game.Boards[key] = board.ToJson();
            else log.Error(Prefix + "The saved board " + key + " cannot be read and is dropped: " + problem);
        }
        foreach (var entry in reader.Entries("last_completed_levels"))
        {
            if (reader.Try(() => ((string, int)?)(JsonFields.String(entry, "key"), JsonFields.Int(entry, "index"))) is not ({ } key, var index))
                continue;
            if (index >= 0) game.LastCompletedLevels[key] = index;
            else log.Error(Prefix + "The save's completed level " + index + " of " + key + " is below 0 and is left out");
        }
        var unlocked = reader.Try(() => JsonFields.Array(saved, "unlocked_categories")) ?? [];
        for (var i = 0; i < unlocked.Count; i++)
        {
            if (reader.Try(() => JsonFields.AsString(unlocked[i], $"\"unlocked_categories\" entry {i}")) is { } saveId)
                game.UnlockedCategories.Add(saveId);
        }
        return game;
    }

    private sealed class FieldReader(JsonObject saved, IGameLog log)
    {
        public int Amount(string key, int wrongKind)
        {
            if (saved[key] is not JsonValue value) return saved[key] is null ? 0 : WrongKind(key, wrongKind);
            if (!value.TryGetValue<int>(out var amount)) return WrongKind(key, wrongKind);
            if (amount >= 0) return amount;
            log.Error(Prefix + "The save's \"" + key + "\" " + amount + " is below 0; it is read as 0");
            return 0;
        }

        private int WrongKind(string key, int amount)
        {
            log.Error(Prefix + "The save's \"" + key + "\" is not a whole number; it is read as " + amount);
            return amount;
        }

        public IEnumerable<JsonObject> Entries(string arrayKey)
        {
            var array = Try(() => JsonFields.Array(saved, arrayKey)) ?? [];
            for (var i = 0; i < array.Count; i++)
            {
                var where = $"\"{arrayKey}\" entry {i}";
                if (Try(() => JsonFields.Object(array[i], where)) is { } entry) yield return entry;
            }
        }

        public T? Try<T>(Func<T> read)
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
}
