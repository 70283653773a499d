using System.Text;
using System.Text.Json.Nodes;
using WordSearch.Game.Content;

namespace WordSearch.Game.Flow;

/// <summary>
/// Writes a small board in play the way a save writes one, and reads a board back the way a level file is read, so
/// neither the first board's start nor the first save with a board in it (a few seconds later) compiles and loads
/// the JSON code in its frame: that was ~6 ms of the save's frame even in the precompiled release build, more in a
/// development build.
/// </summary>
public static class SaveWarmUp
{
    /// <summary>Returns the bytes a save would hand to its writer.</summary>
    public static byte[] Run()
    {
        var board = new Board
        {
            rows = 1,
            cols = 3,
            words = ["CAT"],
            boardCharacters = [['C', 'A', 'T']],
            wordPlacements = [new Board.WordPlacement("CAT", new Position(0, 0), 0, 1)],
            difficultyIndex = 0,
        };
        Board.Read(JsonFields.ParseObject(JsonText.ConvertToJsonString(board.ToJson())), out _);
        board.foundWords.Add("CAT");
        board.letterHintsUsed.Add('C');
        var save = new JsonObject
        {
            ["game_manager"] = new JsonObject
            {
                ["saved_boards"] = new JsonArray(new JsonObject { ["key"] = "warm-up_0", ["board"] = board.ToJson() }),
                ["unlocked_categories"] = new JsonArray([.. new[] { "warm-up" }.Select(id => (JsonNode)id)]),
                ["coins"] = 1,
            },
            ["sound_manager"] = new JsonObject { ["is_music_on"] = true },
        };
        return Encoding.UTF8.GetBytes(JsonText.ConvertToJsonString(save));
    }
}
