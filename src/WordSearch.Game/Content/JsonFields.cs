using System.Text.Json;
using System.Text.Json.Nodes;

namespace WordSearch.Game.Content;

/// <summary>
/// Typed reads from a parsed JSON object with the game's defaults (an absent key reads as 0, false or an
/// empty array); a value of the wrong kind throws <see cref="ContentFormatException"/> naming the key.
/// </summary>
public static class JsonFields
{
    // Duplicate keys are refused while parsing; without this the tree would throw on its first look-up instead.
    private static readonly JsonDocumentOptions StrictDocument = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Parses text that must hold one JSON object, and reads every value once, so that nothing the JSON library
    /// refuses (a duplicate key, a lone surrogate, nesting deeper than 64) surfaces later, outside the caller's
    /// error handling: every such failure becomes a <see cref="ContentFormatException"/> here.
    /// </summary>
    public static JsonObject ParseObject(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: StrictDocument) as JsonObject
                ?? throw new ContentFormatException("does not hold a JSON object");
            ReadEveryValue(root);
            return root;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            throw new ContentFormatException("is not valid JSON: " + e.Message);
        }
    }

    // The tree decodes strings and builds its dictionaries lazily; touching each once makes them fail now or never.
    private static void ReadEveryValue(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject map:
                foreach (var (_, value) in map) ReadEveryValue(value);
                break;
            case JsonArray list:
                foreach (var item in list) ReadEveryValue(item);
                break;
            case JsonValue value when value.GetValueKind() is JsonValueKind.String:
                value.GetValue<string>();
                break;
        }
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
