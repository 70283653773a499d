namespace WordSearch.Engine.Text;

/// <summary>What lines below the rectangle do.</summary>
public enum VerticalWrapMode
{
    /// <summary>All lines show, even past the rectangle.</summary>
    Overflow,

    /// <summary>Lines that do not fit wholly inside the rectangle are left out.</summary>
    Truncate,
}
