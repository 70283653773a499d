/*
 * Measures and places children in a line, with the same two routines serving both axes. Each
 * measure records the group's minimum, preferred and flexible totals, and the place step for that
 * axis reads them back to decide how far children shrink or grow, so it must follow the measure.
 * Both steps get a child's sizes from ChildSizes, which keeps the totals and the placed sizes in
 * agreement.
 */
namespace WordSearch.Engine.Layout;

/// <summary>
/// Children in one row or one column with spacing. With child control a group sets the children's sizes from their
/// min, preferred and flexible sizes (shrinking towards the minimum, sharing spare room by flexibility); force-expand
/// makes every child flexible.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>Gap between neighbouring children, canvas units.</summary>
    public float Spacing { get; set; }

    /// <summary>The group sets the children's widths.</summary>
    public bool ChildControlWidth { get; set; }

    /// <summary>The group sets the children's heights.</summary>
    public bool ChildControlHeight { get; set; }

    /// <summary>Children share spare width even without flexible sizes.</summary>
    public bool ChildForceExpandWidth { get; set; }

    /// <summary>Children share spare height even without flexible sizes.</summary>
    public bool ChildForceExpandHeight { get; set; }

    protected abstract bool IsVertical { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        // Must come first: it refills RectChildren, which the measuring below and the later
        // callbacks walk through.
        base.CalculateLayoutInputHorizontal();
        CalculateAlongAxis(0);
    }

    public override void CalculateLayoutInputVertical() => CalculateAlongAxis(1);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1);

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    // Across the row (or column) the group is as big as its biggest child; along it, the sum.
    private bool IsAcross(int axis) => IsVertical ^ (axis == 1);

    private float PaddingOn(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    private void CalculateAlongAxis(int axis)
    {
        var padding = PaddingOn(axis);
        var totalMin = padding;
        var totalPreferred = padding;
        var totalFlexible = 0f;
        var across = IsAcross(axis);
        foreach (var child in RectChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            if (across)
            {
                // Padding is added inside the comparison because the totals start at the padding
                // alone, which is also the result for an empty group.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && RectChildren.Count > 0)
        {
            // The loop added a gap after every child, but 3 children have only 2 gaps between
            // them.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    private void SetChildrenAlongAxis(int axis)
    {
        var size = axis == 0 ? Transform.Size.X : Transform.Size.Y;
        var inner = InnerSize(axis);
        var alignment = AlignmentOnAxis(axis);
        if (IsAcross(axis))
        {
            foreach (var child in RectChildren)
            {
                var (min, preferred, flexible) = ChildSizes(child, axis);
                // The child fills the inner size within its limits. With an inner size of 80, a
                // minimum of 20 and a preferred size of 50 it gets 50, or 80 if it is flexible.
                var required = Math.Clamp(inner, min, flexible > 0f ? size : preferred);
                var start = StartOffset(axis, required);
                if (Controls(axis)) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - Extent(child, axis)) * alignment);
            }
            return;
        }
        // These totals include padding and gaps, so they compare directly with the group's full
        // size rather than its inner size.
        var totalMin = axis == 0 ? MinWidth : MinHeight;
        var totalPreferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var totalFlexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        var position = axis == 0 ? Padding.Left : Padding.Top;
        var perFlexible = 0f;
        var surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            // Nobody takes the surplus, so the whole line is shifted by the alignment. StartOffset
            // expects content without padding: size 300, padding 10 on each side and a preferred
            // total of 220 leave 80 spare, so centred content starts at 10 + 40 = 50.
            if (totalFlexible == 0f) position = StartOffset(axis, totalPreferred - PaddingOn(axis));
            else perFlexible = surplus / totalFlexible;
        }
        // The fraction of the way from minimum to preferred that the group can afford. With totals
        // of 100 and 200 and a size of 150 it is 0.5, so a child with sizes 20 and 60 gets 40.
        // Equal totals would divide by zero; 0 is right there, since each child's minimum then
        // equals its preferred size.
        var towardsPreferred = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;
        foreach (var child in RectChildren)
        {
            var (min, preferred, flexible) = ChildSizes(child, axis);
            var childSize = min + (preferred - min) * towardsPreferred + flexible * perFlexible;
            if (Controls(axis)) SetChildAlongAxis(child, axis, position, childSize);
            else SetChildAlongAxis(child, axis, position + (childSize - Extent(child, axis)) * alignment);
            // Advances by the slot, not by the child's own extent, so an uncontrolled child still
            // leaves its share of spare room free.
            position += childSize + Spacing;
        }
    }

    private (float Min, float Preferred, float Flexible) ChildSizes(Scene.RectTransform child, int axis)
    {
        float min, preferred, flexible;
        if (Controls(axis))
        {
            min = LayoutSizes.Min(child.SceneObject, axis);
            preferred = LayoutSizes.Preferred(child.SceneObject, axis);
            flexible = LayoutSizes.Flexible(child.SceneObject, axis);
        }
        else
        {
            // Equal minimum and preferred sizes mean an uncontrolled child is never counted as
            // shrinkable.
            min = preferred = Extent(child, axis);
            flexible = 0f;
        }
        // Raises the weight to 1 but keeps a larger one: weights 3 and 0 become 3 and 1, so 80
        // spare units are split 60 and 20.
        if (Expands(axis)) flexible = MathF.Max(flexible, 1f);
        return (min, preferred, flexible);
    }

    /// <summary>
    /// Reads the size delta because SetChildAlongAxis writes a child's size there, with both
    /// anchors on one corner.
    /// </summary>
    private static float Extent(Scene.RectTransform child, int axis) => axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
}
