namespace WordSearch.Game.Content.Generator;

/// <summary>A word the working board holds: its first letter at (row, col), running in <c>direction</c>.</summary>
public readonly record struct PlacedWord(string word, int row, int col, WordDirection direction);
