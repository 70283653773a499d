namespace WordSearch.Game.Play;

/// <summary>Whether the grid's capsules lie over its letters or under them.</summary>
public enum HighlighPosition
{
    AboveLetters = 0,
    BelowLetters = 1,
}
