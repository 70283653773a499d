using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Layout;

/// <summary>Fixes the sizes a layout group sees for its object (a negative value leaves that size to the other components).</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>Layout groups skip the object entirely.</summary>
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1f;
    public float PreferredWidth { get; set; } = -1f;
    public float FlexibleWidth { get; set; } = -1f;
    public float MinHeight { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
    public float FlexibleHeight { get; set; } = -1f;
}
