using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Layout;

/// <summary>Fixes the sizes a layout group sees for its object (a negative value leaves that size to the other components).</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>Layout groups skip the object entirely.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Canvas units; negative leaves it to other components.</summary>
    public float MinWidth { get; set; } = -1f;
    /// <summary>Canvas units; negative leaves it to other components.</summary>
    public float PreferredWidth { get; set; } = -1f;
    /// <summary>Weight; negative leaves it to other components.</summary>
    public float FlexibleWidth { get; set; } = -1f;
    /// <summary>Canvas units; negative leaves it to other components.</summary>
    public float MinHeight { get; set; } = -1f;
    /// <summary>Canvas units; negative leaves it to other components.</summary>
    public float PreferredHeight { get; set; } = -1f;
    /// <summary>Weight; negative leaves it to other components.</summary>
    public float FlexibleHeight { get; set; } = -1f;
}
