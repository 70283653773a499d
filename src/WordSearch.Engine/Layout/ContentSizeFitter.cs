using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Layout;

/// <summary>Sizes its own object to the min or preferred size of its content (for example a scroll view's content with a layout group).</summary>
public sealed class ContentSizeFitter : Component, ILayoutSelfController
{
    /// <summary>How the width follows the content.</summary>
    public FitMode HorizontalFit { get; set; }

    /// <summary>How the height follows the content.</summary>
    public FitMode VerticalFit { get; set; }

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    public void SetLayoutHorizontal() => Fit(0, HorizontalFit);

    public void SetLayoutVertical() => Fit(1, VerticalFit);

    protected override void OnEnable() => World.Layout.MarkDirty(SceneObject);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var size = mode == FitMode.MinSize ? LayoutSizes.Min(SceneObject, axis) : LayoutSizes.Preferred(SceneObject, axis);
        Transform.SetSizeWithCurrentAnchors(axis, size);
    }
}
