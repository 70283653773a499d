namespace WordSearch.Engine.Text;

/// <summary>What a line longer than the rectangle does.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Lines break to stay inside the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines break only at "\n" and may run past the rectangle.</summary>
    Overflow,
}
