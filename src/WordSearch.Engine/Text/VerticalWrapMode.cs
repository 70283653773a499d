namespace WordSearch.Engine.Text;

public enum VerticalWrapMode
{
    /// <summary>All lines show, even past the rectangle.</summary>
    Overflow,

    /// <summary>Lines that do not fit wholly inside the rectangle are left out.</summary>
    Truncate,
}
