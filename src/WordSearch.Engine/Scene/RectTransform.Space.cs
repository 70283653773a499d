using System.Numerics;

namespace WordSearch.Engine.Scene;

public sealed partial class RectTransform
{
    private Matrix4x4 localToWorld;
    private bool worldDirty = true;

    /// <summary>Local space (canvas units, y-up) to world space: canvas units from the canvas's lower-left corner.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty) Recompute();
            return localToWorld;
        }
    }

    /// <summary>The pivot in world space (canvas units); setting it moves the object there.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    /// <summary>The product of the scales down from the root (exact without rotation).</summary>
    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * localScale : localScale;

    /// <summary>The turn in the canvas plane down from the root, degrees counter-clockwise (the sum of the z angles).</summary>
    public float WorldRotationZ => (Parent?.WorldRotationZ ?? 0f) + localEulerAngles.Z;

    /// <summary>A local point (canvas units, y-up) in world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A local point (canvas units, y-up, z = 0) in world space, flat.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var world = Vector3.Transform(new Vector3(local, 0f), LocalToWorld);
        return new Vector2(world.X, world.Y);
    }

    /// <summary>The local point (on the rectangle's plane, z = 0) that lands on the world point; the world z is ignored.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        return TryInverse(new Vector2(world.X, world.Y), out var local) ? new Vector3(local, 0f) : Vector3.Zero;
    }

    /// <summary>A window pixel (y-down) as a point of this local space; false when the rectangle is seen edge-on.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPixel, out Vector2 local) =>
        TryInverse(SceneObject.World.ScreenToCanvas(screenPixel), out local);

    /// <summary>A point of this local space as a window pixel (y-down).</summary>
    public Vector2 LocalPointToScreen(Vector2 local) => SceneObject.World.CanvasToScreen(TransformPoint(local));

    /// <summary>True when the window pixel falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPixel) =>
        ScreenPointToLocalPoint(screenPixel, out var local) && Rect.Contains(local);

    /// <summary>The rectangle's corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.XMin, rect.YMin, 0f));
        corners[1] = TransformPoint(new Vector3(rect.XMin, rect.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(rect.XMax, rect.YMin, 0f));
    }

    /// <summary>Marks this transform and everything below it for recomputation; size changes also reach layout.</summary>
    internal void Invalidate(bool sizeChanged = false)
    {
        MarkWorldDirty();
        if (sizeChanged) SceneObject.World.Layout.MarkSizeChanged(SceneObject);
    }

    // After a re-parent: the same world position, scale and turn under the new parent.
    internal void KeepWorldPlacement(Vector3 worldPosition, Vector3 worldScale, float worldRotationZ)
    {
        localEulerAngles.Z = worldRotationZ - (Parent?.WorldRotationZ ?? 0f);
        var parentScale = Parent?.LossyScale ?? Vector3.One;
        localScale = new Vector3(
            parentScale.X == 0f ? localScale.X : worldScale.X / parentScale.X,
            parentScale.Y == 0f ? localScale.Y : worldScale.Y / parentScale.Y,
            parentScale.Z == 0f ? localScale.Z : worldScale.Z / parentScale.Z);
        Position = worldPosition;
        Invalidate();
    }

    // A dirty transform's descendants are all dirty too, so the walk stops at the first dirty one.
    private void MarkWorldDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++) children[i].Transform.MarkWorldDirty();
    }

    private void Recompute()
    {
        var radians = localEulerAngles * (MathF.PI / 180f);
        var local = Matrix4x4.CreateScale(localScale)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(LocalPosition);
        localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        worldDirty = false;
    }

    private bool TryInverse(Vector2 world, out Vector2 local)
    {
        var m = LocalToWorld;
        // The flat part of the transform: local (x, y, 0) -> world (x, y).
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        // Relative to the transform's size, so an edge-on rectangle counts as flat despite rounding in cos(90).
        var size = MathF.Abs(m.M11) + MathF.Abs(m.M12) + MathF.Abs(m.M21) + MathF.Abs(m.M22);
        if (MathF.Abs(det) <= 1e-6f * size * size)
        {
            local = Vector2.Zero;
            return false;
        }
        var d = world - new Vector2(m.M41, m.M42);
        local = new Vector2((d.X * m.M22 - d.Y * m.M21) / det, (d.Y * m.M11 - d.X * m.M12) / det);
        return true;
    }
}
