namespace WordSearch.Game.Content.Generator;

/// <summary>A word starting at a cell in some direction must have <c>letter</c> at <c>index</c> (0 is its first letter).</summary>
public readonly record struct LetterReq(char letter, ushort index);
