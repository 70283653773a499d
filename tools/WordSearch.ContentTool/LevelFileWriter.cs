using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.ContentTool;

/// <summary>
/// Writes a level board as the game's own board JSON; a freshly built board has no difficulty, no
/// found words and no hints, so only the keys of an untouched pre-made level are written.
/// </summary>
public static class LevelFileWriter
{
    /// <summary>The level file's text.</summary>
    public static string Write(Board board) => JsonText.ConvertToJsonString(board.ToJson());
}
