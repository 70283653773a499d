using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;

namespace WordSearch.Engine.Layout;

/// <summary>
/// The base of components that arrange their children: padding, child alignment, the list of children that take part,
/// and helpers for the four layout callbacks (measure each axis, place each axis). A custom layout derives from it.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutGroup, ILayoutElement
{
    private Vector2 minimum;
    private Vector2 preferred;
    private Vector2 flexible;
    private List<RectTransform> rectChildren = [];

    /// <summary>Space kept free inside the edges, canvas units.</summary>
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public float MinWidth => minimum.X;
    public float PreferredWidth => preferred.X;
    public float FlexibleWidth => flexible.X;
    public float MinHeight => minimum.Y;
    public float PreferredHeight => preferred.Y;
    public float FlexibleHeight => flexible.Y;

    /// <summary>The active children that take part, in order; filled at the start of each horizontal measure.</summary>
    protected IReadOnlyList<RectTransform> RectChildren => rectChildren;

    /// <summary>Measure the width from the children's; the base fills <see cref="RectChildren"/>.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (LayoutSizes.TakesPart(child)) rectChildren.Add(child.Transform);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    /// <summary>Rebuilds this group's layout now, so the children's rectangles can be read at once.</summary>
    public void RebuildNow() => World.Layout.RebuildNow(SceneObject);

    protected override void OnEnable() => World.Layout.MarkDirty(SceneObject);

    protected override void OnDisable() => World.Layout.MarkDirty(SceneObject);

    protected override void OnCopied(CopyMap map) => rectChildren = [];

    /// <summary>Records this group's own sizes along an axis (0 = width, 1 = height), as its parent's layout will read them.</summary>
    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            minimum.X = totalMin;
            preferred.X = totalPreferred;
            flexible.X = totalFlexible;
        }
        else
        {
            minimum.Y = totalMin;
            preferred.Y = totalPreferred;
            flexible.Y = totalFlexible;
        }
    }

    /// <summary>The group's inner size along the axis: its rectangle less the padding.</summary>
    protected float InnerSize(int axis) => axis == 0
        ? Transform.Size.X - Padding.Horizontal
        : Transform.Size.Y - Padding.Vertical;

    /// <summary>Where content of the given total size starts along the axis (from the left or top edge), by the alignment.</summary>
    protected float StartOffset(int axis, float requiredSpace)
    {
        var available = InnerSize(axis);
        var share = AlignmentOnAxis(axis);
        var before = axis == 0 ? Padding.Left : Padding.Top;
        return before + (available - requiredSpace) * share;
    }

    /// <summary>The alignment along the axis as 0 (left/top), 0.5 or 1 (right/bottom).</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? ((int)ChildAlignment % 3) * 0.5f : ((int)ChildAlignment / 3) * 0.5f;

    /// <summary>
    /// Places a child along the axis: position from the left edge (axis 0) or down from the top edge (axis 1), canvas units;
    /// with a size it also sets the child's width or height. The child is anchored to the group's upper-left corner.
    /// </summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        var anchor = new Vector2(0f, 1f);
        if (child.AnchorMin != anchor) child.AnchorMin = anchor;
        if (child.AnchorMax != anchor) child.AnchorMax = anchor;
        var sizeDelta = child.SizeDelta;
        if (size is { } newSize)
        {
            if (axis == 0) sizeDelta.X = newSize;
            else sizeDelta.Y = newSize;
            child.SizeDelta = sizeDelta;
        }
        var extent = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
        var anchored = child.AnchoredPosition;
        if (axis == 0) anchored.X = position + extent * child.Pivot.X;
        else anchored.Y = -position - extent * (1f - child.Pivot.Y);
        child.AnchoredPosition = anchored;
    }
}
