/*
 * Reduces a save file to a few numbers that two reads can be compared by. A missing file counts as
 * readable with zero progress, since a kill can land before the first save. Text that does not
 * parse, a missing "game_manager" object or an error logged while reading gives Readable false,
 * with the reason in Problem.
 */
using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>What a save file on disk holds, read with the game's own readers; null fields when it does not read.</summary>
public sealed record SaveSnapshot(bool Readable, int Coins, int Keys, int CompletedLevels, int CategoriesStarted, IReadOnlyCollection<string> Unlocked, string? Problem)
{
    public static SaveSnapshot Read(string path)
    {
        if (!File.Exists(path)) return new SaveSnapshot(true, 0, 0, 0, 0, [], null);
        JsonObject save;
        try
        {
            save = JsonFields.ParseObject(File.ReadAllText(path));
        }
        catch (ContentFormatException e)
        {
            return new SaveSnapshot(false, 0, 0, 0, 0, [], e.Message);
        }
        if (save["game_manager"] is not JsonObject member) return new SaveSnapshot(false, 0, 0, 0, 0, [], "no \"game_manager\" member");
        var log = new CountingLog();
        var game = SavedGame.Read(member, new EconomySettings(), log);
        // Each value is the zero-based index of a category's last completed level, hence the + 1:
        // values 4 and 0 make 6 levels in 2 categories.
        return new SaveSnapshot(log.Errors == 0, game.Coins, game.Keys, game.LastCompletedLevels.Values.Sum(last => last + 1),
            game.LastCompletedLevels.Count, game.UnlockedCategories, log.Errors == 0 ? null : log.First);
    }
}
