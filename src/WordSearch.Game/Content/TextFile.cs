namespace WordSearch.Game.Content;

/// <summary>A text resource shipped with the game, read as one whole text; the name is shown in messages.</summary>
public sealed record TextFile(string Name, string Text);
