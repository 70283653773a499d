using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>Small level files and categories for the game-manager tests.</summary>
public static class Levels
{
    /// <summary>A level text hiding each word left to right on its own row (spaces left out), the rest filled with X.</summary>
    public static string Text(params string[] words)
    {
        var compact = words.Select(w => w.Replace(" ", "")).ToList();
        var cols = compact.Max(w => w.Length);
        var board = new Board
        {
            rows = words.Length,
            cols = cols,
            words = [.. words],
            boardCharacters = [.. compact.Select(w => w.PadRight(cols, 'X').ToList())],
            wordPlacements = [.. words.Select((w, row) => new Board.WordPlacement(w, new Position(row, 0), 0, 1))],
        };
        return JsonText.ConvertToJsonString(board.ToJson());
    }

    /// <summary>A category whose every level hides the same words, with a translation for each word.</summary>
    public static CategoryInfo Category(string saveId, int levelCount, params string[] words) => new()
    {
        saveId = saveId,
        displayName = saveId + " name",
        wordFile = new TextFile(saveId + "/words.txt", string.Join('\n', words)),
        translatedWordFile = new TextFile(saveId + "/translations.txt", string.Join('\n', words.Select(w => "訳 " + w))),
        levelFiles = [.. Enumerable.Range(1, levelCount).Select(i => LevelFile.Read($"{saveId}/{i:000}.json", Text(words)))],
    };

    /// <summary>The found words of a board object as saved.</summary>
    public static List<string> FoundWords(JsonNode? board) =>
        board?["foundWords"] is JsonArray found ? [.. found.Select(w => w!.GetValue<string>())] : [];
}
