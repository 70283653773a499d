namespace WordSearch.Game.Content;

/// <summary>A content or save file whose JSON does not have the shape the game reads; the message says what is wrong.</summary>
public sealed class ContentFormatException(string message) : Exception(message);
