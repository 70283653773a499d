namespace WordSearch.Engine.Layout;

/// <summary>
/// The four callbacks of a component that arranges children. On a rebuild the layout system measures widths
/// children first, places horizontally parents first, then measures heights and places vertically the same way.
/// </summary>
public interface ILayoutGroup
{
    /// <summary>Work out the preferred width from the children's (children are measured before).</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Work out the preferred height, after all horizontal placing is done.</summary>
    void CalculateLayoutInputVertical();

    /// <summary>Set the children's x positions and widths.</summary>
    void SetLayoutHorizontal();

    /// <summary>Set the children's y positions and heights.</summary>
    void SetLayoutVertical();
}
