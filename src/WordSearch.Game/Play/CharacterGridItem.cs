using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Play;

/// <summary>One letter cell of the grid: its letter text, its row and column, and how the hints and found words mark it.</summary>
public sealed class CharacterGridItem : Component
{
    /// <summary>The letter, a child of the cell.</summary>
    public Text characterText = null!;

    /// <summary>Row of the cell, 0 = top row.</summary>
    public int Row { get; set; }

    /// <summary>Column of the cell, 0 = leftmost.</summary>
    public int Col { get; set; }

    /// <summary>The letter belongs to a found word or a word-hint mark and keeps the highlighted colour from now on.</summary>
    public bool IsHighlighted { get; set; }

    /// <summary>A filler letter: no placed word passes through the cell.</summary>
    public bool IsRandom { get; set; }

    protected override void OnCopied(CopyMap map) => characterText = map.Map(characterText)!;
}
