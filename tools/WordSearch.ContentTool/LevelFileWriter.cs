using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

/// <summary>
/// Writes a level board as the game's board JSON: no white space, keys in the game's order, and only
/// the keys of an untouched pre-made level (no difficulty, no found words, no hints).
/// </summary>
public static class LevelFileWriter
{
    private static readonly JsonWriterOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The level file's text.</summary>
    public static string Write(Board board)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            json.WriteNumber("rows", board.rows);
            json.WriteNumber("cols", board.cols);
            json.WriteStartArray("words");
            foreach (var word in board.words) json.WriteStringValue(word);
            json.WriteEndArray();
            json.WriteStartArray("boardCharacters");
            foreach (var line in board.boardCharacters)
            {
                json.WriteStartArray();
                foreach (var letter in line) json.WriteStringValue(letter.ToString());
                json.WriteEndArray();
            }
            json.WriteEndArray();
            json.WriteStartArray("wordPlacements");
            foreach (var placement in board.wordPlacements)
            {
                json.WriteStartObject();
                json.WriteString("word", placement.word);
                json.WriteNumber("row", placement.startingPosition.row);
                json.WriteNumber("col", placement.startingPosition.col);
                json.WriteNumber("h", placement.horizontalDirection);
                json.WriteNumber("v", placement.verticalDirection);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteBoolean("removeHintUsed", false);
            json.WriteNumber("removeHintUsedNum", 0);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
