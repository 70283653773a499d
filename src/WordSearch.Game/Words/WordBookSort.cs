namespace WordSearch.Game.Words;

/// <summary>The word book's orders: by category (with headings), the most recently seen first, or the weakest first.</summary>
public enum WordBookSort
{
    Category,
    LastSeen,
    Weakest,
}
