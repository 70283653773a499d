/*
 * Converts a board to and from the JSON object that serves both as a level file and as a saved
 * game. Reading goes through Read, which calls FromJson on a new board and then FindLayoutProblem:
 * FromJson only checks that values have the right kind, while sizes, directions and positions are
 * judged afterwards. The category texts (translations, readings, sentences) are not written;
 * TranslateWords and PrepareHints fill them from the category's files. A key added on one side
 * needs its counterpart on the other, or the value is lost between saving and loading.
 */
using System.Text.Json.Nodes;

namespace WordSearch.Game.Content;

public sealed partial class Board
{
    /// <summary>The board as the JSON object of a level file or a saved board; keys in writing order.</summary>
    public JsonObject ToJson()
    {
        var json = new JsonObject
        {
            ["rows"] = rows,
            ["cols"] = cols,
            ["words"] = StringArray(words),
            ["boardCharacters"] = new JsonArray([.. boardCharacters.Select(row => (JsonNode)StringArray(row.Select(c => c.ToString())))]),
            ["wordPlacements"] = new JsonArray([.. wordPlacements.Select(p => (JsonNode)new JsonObject
            {
                // The word keeps any space it has, although the grid does not; Letters strips it
                // again when cells are counted. With row 2, col 3, h 1, v 0 the second letter lies
                // at row 2, col 4.
                ["word"] = p.word,
                ["row"] = p.startingPosition.row,
                ["col"] = p.startingPosition.col,
                ["h"] = p.horizontalDirection,
                ["v"] = p.verticalDirection,
            })]),
        };
        // Leaving out -1 loses nothing, since FromJson puts -1 back when the key is absent.
        if (difficultyIndex != -1) json["difficultyIndex"] = difficultyIndex;
        AddWhenNotEmpty(json, "foundWords", foundWords);
        AddWhenNotEmpty(json, "foundExtraWords", foundExtraWords);
        AddWhenNotEmpty(json, "wordHintsUsed", wordHintsUsed);
        AddWhenNotEmpty(json, "letterHintsUsed", letterHintsUsed.Select(c => c.ToString()).ToList());
        json["removeHintUsed"] = removeHintUsed;
        json["removeHintUsedNum"] = removeHintUsedNum;
        return json;
    }

    /// <summary>
    /// Fills this newly constructed board from a level file's or a saved board's object. A value of the
    /// wrong kind or an empty grid cell throws <see cref="ContentFormatException"/> saying where.
    /// </summary>
    public void FromJson(JsonObject json)
    {
        rows = JsonFields.Int(json, "rows");
        cols = JsonFields.Int(json, "cols");
        words = [];
        boardCharacters = [];
        wordPlacements = [];
        difficultyIndex = JsonFields.Int(json, "difficultyIndex", absent: -1);
        foundWords = new OrderedSet<string>();
        wordHintsUsed = new OrderedSet<string>();
        letterHintsUsed = new OrderedSet<char>();
        removeHintUsed = JsonFields.Bool(json, "removeHintUsed");
        // Needs removeHintUsed read first: a save with the flag set but no count is taken as one
        // use, while a stored count wins over the flag.
        removeHintUsedNum = JsonFields.Int(json, "removeHintUsedNum", absent: removeHintUsed ? 1 : 0);

        var wordArray = JsonFields.Array(json, "words");
        for (var i = 0; i < wordArray.Count; i++)
            words.Add(JsonFields.AsString(wordArray[i], $"\"words\" entry {i}"));

        var gridArray = JsonFields.Array(json, "boardCharacters");
        for (var r = 0; r < gridArray.Count; r++)
        {
            // Rows of unequal length pass here; FindLayoutProblem compares each with cols later.
            var rowArray = gridArray[r] as JsonArray ?? throw new ContentFormatException($"\"boardCharacters\" row {r} is not an array");
            var row = new List<char>(rowArray.Count);
            for (var c = 0; c < rowArray.Count; c++)
                row.Add(JsonFields.AsFirstChar(rowArray[c], $"\"boardCharacters\" row {r} column {c}"));
            boardCharacters.Add(row);
        }

        var placementArray = JsonFields.Array(json, "wordPlacements");
        for (var i = 0; i < placementArray.Count; i++)
        {
            var placement = JsonFields.Object(placementArray[i], $"\"wordPlacements\" entry {i}");
            // The directions are passed by name because both are ints and the record takes the
            // vertical one first; swapped, they would still compile and mirror the word's path.
            wordPlacements.Add(new WordPlacement(
                JsonFields.String(placement, "word"),
                new Position(JsonFields.Int(placement, "row"), JsonFields.Int(placement, "col")),
                verticalDirection: JsonFields.Int(placement, "v"),
                horizontalDirection: JsonFields.Int(placement, "h")));
        }

        AddStrings(json, "foundWords", foundWords);
        AddStrings(json, "foundExtraWords", foundExtraWords);
        AddStrings(json, "wordHintsUsed", wordHintsUsed);
        var letterArray = JsonFields.Array(json, "letterHintsUsed");
        for (var i = 0; i < letterArray.Count; i++)
            letterHintsUsed.Add(JsonFields.AsFirstChar(letterArray[i], $"\"letterHintsUsed\" entry {i}"));
    }

    /// <summary>
    /// Builds new nodes on each call, as a JsonNode can belong to only one parent.
    /// </summary>
    private static JsonArray StringArray(IEnumerable<string> items) => new([.. items.Select(s => (JsonNode)s)]);

    private static void AddWhenNotEmpty(JsonObject json, string key, IReadOnlyCollection<string> items)
    {
        if (items.Count > 0) json[key] = StringArray(items);
    }

    private static void AddStrings(JsonObject json, string key, OrderedSet<string> set)
    {
        var array = JsonFields.Array(json, key);
        for (var i = 0; i < array.Count; i++)
            set.Add(JsonFields.AsString(array[i], $"\"{key}\" entry {i}"));
    }
}
