namespace WordSearch.Game.Content.Generator;

/// <summary>A cell and a direction in which a word may begin.</summary>
public readonly record struct WordStart(Position cell, WordDirection direction);
