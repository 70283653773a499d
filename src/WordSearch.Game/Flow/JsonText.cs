using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace WordSearch.Game.Flow;

/// <summary>The game's own JSON text writer: no white space, keys in insertion order, text kept as it is.</summary>
public static class JsonText
{
    /// <summary>Writes a JSON tree as compact text; a null anywhere in the tree is refused.</summary>
    public static string ConvertToJsonString(JsonNode? node)
    {
        var text = new StringBuilder();
        Write(node, text);
        return text.ToString();
    }

    private static void Write(JsonNode? node, StringBuilder text)
    {
        switch (node)
        {
            case null:
                throw new InvalidOperationException("A missing value cannot be written.");
            case JsonObject map:
                text.Append('{');
                var firstEntry = true;
                foreach (var (key, value) in map)
                {
                    if (!firstEntry) text.Append(',');
                    firstEntry = false;
                    WriteString(key, text);
                    text.Append(':');
                    Write(value, text);
                }
                text.Append('}');
                break;
            case JsonArray list:
                text.Append('[');
                for (var i = 0; i < list.Count; i++)
                {
                    if (i > 0) text.Append(',');
                    Write(list[i], text);
                }
                text.Append(']');
                break;
            case JsonValue value:
                WriteValue(value, text);
                break;
        }
    }

    private static void WriteValue(JsonValue value, StringBuilder text)
    {
        if (value.TryGetValue<char>(out var character))
        {
            WriteString(character.ToString(), text);
            return;
        }
        switch (value.GetValueKind())
        {
            case JsonValueKind.String:
                WriteString(value.GetValue<string>(), text);
                break;
            case JsonValueKind.True:
                text.Append("true");
                break;
            case JsonValueKind.False:
                text.Append("false");
                break;
            case JsonValueKind.Number:
                text.Append(value.ToJsonString());
                break;
            default:
                throw new InvalidOperationException(
                    string.Create(CultureInfo.InvariantCulture, $"A value of kind {value.GetValueKind()} cannot be written."));
        }
    }

    // Text is written as it is (Japanese stays readable in the file); only the few characters that
    // would end the string early or break the file are escaped, so a stray quote in a level file
    // cannot make the whole save unreadable.
    private static void WriteString(string value, StringBuilder text)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case < ' ': text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
                default: text.Append(c); break;
            }
        }
        text.Append('"');
    }
}
