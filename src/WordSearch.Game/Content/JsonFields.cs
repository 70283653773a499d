using System.Text.Json;
using System.Text.Json.Nodes;

namespace WordSearch.Game.Content;

/// <summary>
/// Typed reads from a parsed JSON object with the game's defaults (an absent key reads as 0, false or an
/// empty array); a value of the wrong kind throws <see cref="ContentFormatException"/> naming the key.
/// </summary>
public static class JsonFields
{
    /// <summary>Parses text that must hold one JSON object.</summary>
    public static JsonObject ParseObject(string text)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException e)
        {
            throw new ContentFormatException("is not valid JSON: " + e.Message);
        }
        return root as JsonObject ?? throw new ContentFormatException("does not hold a JSON object");
    }

    public static int Int(JsonObject json, string key, int absent = 0) =>
        json[key] is { } node ? AsInt(node, '"' + key + '"') : absent;

    public static bool Bool(JsonObject json, string key) =>
        json[key] switch
        {
            null => false,
            JsonValue value when value.GetValueKind() is JsonValueKind.True => true,
            JsonValue value when value.GetValueKind() is JsonValueKind.False => false,
            _ => throw new ContentFormatException($"\"{key}\" is not true or false"),
        };

    public static string String(JsonObject json, string key, string absent = "") =>
        json[key] is { } node ? AsString(node, '"' + key + '"') : absent;

    public static JsonArray Array(JsonObject json, string key) =>
        json[key] switch
        {
            null => [],
            JsonArray array => array,
            _ => throw new ContentFormatException($"\"{key}\" is not an array"),
        };

    public static JsonObject Object(JsonNode? node, string where) =>
        node as JsonObject ?? throw new ContentFormatException(where + " is not an object");

    public static int AsInt(JsonNode? node, string where) =>
        node is JsonValue value && value.GetValueKind() is JsonValueKind.Number && value.TryGetValue<int>(out var number)
            ? number
            : throw new ContentFormatException(where + " is not an integer");

    public static string AsString(JsonNode? node, string where) =>
        node is JsonValue value && value.GetValueKind() is JsonValueKind.String
            ? value.GetValue<string>()
            : throw new ContentFormatException(where + " is not a string");

    /// <summary>The first character of a string value; an empty string is refused because it has none.</summary>
    public static char AsFirstChar(JsonNode? node, string where)
    {
        var text = AsString(node, where);
        return text.Length > 0 ? text[0] : throw new ContentFormatException(where + " is an empty string");
    }
}
