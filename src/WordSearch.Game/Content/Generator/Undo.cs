namespace WordSearch.Game.Content.Generator;

/// <summary>
/// One change to the working grid. <c>obj</c> is the previous value as a number (a character, a bool
/// as 0 or 1, or a length), so that recording a change never boxes; a letter requirement needs none.
/// </summary>
public readonly record struct Undo(int row, int col, WordDirection direction, UndoType type, int obj);
