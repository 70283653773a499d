using System.Numerics;

namespace WordSearch.Engine.Scene;

/// <summary>
/// Where a scene object is: a rectangle placed by anchors in its parent's rectangle, moved, scaled and rotated.
/// Local space is y-up (x right, y up), in canvas units; the pivot is the local origin.
/// </summary>
public sealed partial class RectTransform
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private float localZ;
    private Vector3 localScale = Vector3.One;
    private Vector3 localEulerAngles;

    internal RectTransform(SceneObject owner)
    {
        SceneObject = owner;
    }

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent object's transform, or null at the root.</summary>
    public RectTransform? Parent => SceneObject.Parent?.Transform;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle (0..1 each way).</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value, sizeChanges: true);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value, sizeChanges: true);
    }

    /// <summary>The point of the rectangle (fraction of its size from the lower-left) that positions, scales and rotates it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value, sizeChanges: false);
    }

    /// <summary>The pivot's offset in canvas units from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value, sizeChanges: false);
    }

    /// <summary>Size in canvas units minus the span of the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value, sizeChanges: true);
    }

    /// <summary>Scale per axis (z kept for completeness; drawing is flat).</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => Set(ref localScale, value, sizeChanges: false);
    }

    /// <summary>Rotation in degrees about x, y and z (applied z, then x, then y); positive z turns counter-clockwise.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set => Set(ref localEulerAngles, value, sizeChanges: false);
    }

    /// <summary>The pivot's position in the parent's local space (canvas units); setting it moves the anchored position.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var xy = AnchorReference() + anchoredPosition;
            return new Vector3(xy.X, xy.Y, localZ);
        }
        set
        {
            var xy = new Vector2(value.X, value.Y) - AnchorReference();
            if (xy == anchoredPosition && value.Z == localZ) return;
            anchoredPosition = xy;
            localZ = value.Z;
            Invalidate();
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot (x, y is its lower-left corner).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Width and height in canvas units (before scale).</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = Parent?.Size ?? Vector2.Zero;
            return parentSize * (anchorMax - anchorMin) + sizeDelta;
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor, in canvas units.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            Invalidate(sizeChanged: true);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor, in canvas units.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            Invalidate(sizeChanged: true);
        }
    }

    /// <summary>Sets the width (axis 0) or height (axis 1) in canvas units, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = Parent?.Size ?? Vector2.Zero;
        var delta = sizeDelta;
        if (axis == 0) delta.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else delta.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Makes the rectangle fill its parent exactly (anchors at the corners, no offsets).</summary>
    public void FillParent()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Invalidate(sizeChanged: true);
    }

    internal void CopyFrom(RectTransform other)
    {
        anchorMin = other.anchorMin;
        anchorMax = other.anchorMax;
        pivot = other.pivot;
        anchoredPosition = other.anchoredPosition;
        sizeDelta = other.sizeDelta;
        localZ = other.localZ;
        localScale = other.localScale;
        localEulerAngles = other.localEulerAngles;
        Invalidate();
    }

    // The point in the parent's local space that anchoredPosition is measured from.
    private Vector2 AnchorReference()
    {
        if (Parent is not { } parent) return Vector2.Zero;
        var parentRect = parent.Rect;
        return parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    }

    private void Set<T>(ref T field, T value, bool sizeChanges) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate(sizeChanges);
    }
}
