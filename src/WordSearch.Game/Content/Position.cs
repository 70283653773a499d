namespace WordSearch.Game.Content;

/// <summary>A cell of the grid; row 0 is the top row, column 0 the leftmost.</summary>
public readonly record struct Position(int row, int col);
