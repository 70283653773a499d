namespace WordSearch.Game.Content.Generator;

/// <summary>Which table of a cell an undo record restores.</summary>
public enum UndoType
{
    Letter = 0,
    CanPlaceWord = 1,
    MaxWordLength = 2,
    LetterReq = 3,
}
