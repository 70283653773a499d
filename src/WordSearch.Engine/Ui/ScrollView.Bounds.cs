/*
 * Measures the content against the viewport and turns the difference into edge corrections,
 * scrollbar state and change reports. Bounds supplies both rectangles in one space, and the
 * offset, scrollbar and normalized position are worked out from them. Movement code ends in
 * SetContentPosition; LateUpdate then runs UpdateScrollbar and ReportIfMoved, once the frame's
 * position is settled.
 */
using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

public sealed partial class ScrollView
{
    private bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    private Vector2 Masked(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null) return;
        var current = Content.AnchoredPosition;
        // A locked axis keeps its current coordinate, whatever the caller computed.
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    // How far the content must move (after moving by delta) so that it covers the viewport again.
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType != MovementType.Clamped && MovementType != MovementType.Elastic) return Vector2.Zero;
        var (view, content) = Bounds();
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis)) continue;
            // With the view's minimum at 0, content minimum at 0 and a delta of 20, a gap of 20
            // opens and the offset is -20.
            if (Get(min, axis) > Get(view.Min, axis)) Set(ref offset, axis, Get(view.Min, axis) - Get(min, axis));
            else if (Get(max, axis) < Get(view.Max, axis)) Set(ref offset, axis, Get(view.Max, axis) - Get(max, axis));
        }
        return offset;
    }

    // The view and the content in the view's local space; content smaller than the view counts as view-sized, about its pivot.
    private (Rect View, Rect Content) Bounds()
    {
        var view = View.Rect;
        if (Content is null) return (view, view);
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var local = View.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        var size = max - min;
        // Padding keeps the hidden length from going negative. With a view 400 high, content 100
        // high and pivot y 1, all 300 of excess goes below, so short content rests at the top.
        var excess = view.Size - size;
        var pivot = Content.Pivot;
        if (excess.X > 0f)
        {
            min.X -= excess.X * pivot.X;
            max.X += excess.X * (1f - pivot.X);
        }
        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y += excess.Y * (1f - pivot.Y);
        }
        return (view, Rect.FromMinMax(min, max));
    }

    private void UpdateScrollbar()
    {
        if (VerticalScrollbar is not { } bar) return;
        var (view, content) = Bounds();
        var size = content.Height > 0f ? Math.Clamp(view.Height / content.Height, 0f, 1f) : 1f;
        // Setting the bar's Size or Value moves its handle without raising OnValueChanged, so this
        // cannot loop back into OnScrollbarMoved.
        if (bar.Size != size) bar.Size = size;
        var value = NormalizedPosition.Y;
        if (bar.Value != value) bar.Value = value;
    }

    private void OnScrollbarMoved(float value) => SetNormalizedPosition(new Vector2(NormalizedPosition.X, value));

    private void ReportIfMoved()
    {
        if (Content is null) return;
        var position = Content.AnchoredPosition;
        // lastReported starts as NaN, which equals nothing, so the first check reports.
        if (position == lastReported) return;
        // Stored before the handlers run, so a move made by a handler is reported on the next
        // LateUpdate.
        lastReported = position;
        OnValueChanged?.Invoke(NormalizedPosition);
    }

    // The pull past an edge slows the further it goes, as a rubber band would.
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }

    private static void Add(ref Vector2 v, int axis, float value) => Set(ref v, axis, Get(v, axis) + value);
}
