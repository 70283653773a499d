namespace WordSearch.Engine.Text;

public enum HorizontalWrapMode
{
    /// <summary>Lines break to stay inside the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines break only at "\n" and may run past the rectangle.</summary>
    Overflow,
}
