namespace WordSearch.Engine.Ui;

/// <summary>How a scroll view treats the content's edges.</summary>
public enum MovementType
{
    /// <summary>Content may be pulled past its edges and springs back.</summary>
    Elastic,

    /// <summary>Content stops at its edges.</summary>
    Clamped,
}
