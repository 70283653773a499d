using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Input;

/// <summary>
/// What a pointer handler is told. Positions are window pixels (y-down); the Canvas forms are canvas units (y-up).
/// One object per pointer is reused from event to event: copy what you keep.
/// </summary>
public sealed class PointerEvent
{
    internal PointerEvent(World world, int pointerId)
    {
        World = world;
        PointerId = pointerId;
    }

    /// <summary>The world the event happens in.</summary>
    public World World { get; }

    /// <summary>0 for the mouse; fingers have their own ids.</summary>
    public int PointerId { get; }

    /// <summary>Where the pointer is now, window pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer, window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down, window pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel turn of a scroll event in notches, positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press (its handler got OnPointerDown), if any.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object under the pointer that was hit first (before bubbling).</summary>
    public SceneObject? HitObject { get; internal set; }

    /// <summary>True once the pointer moved far enough while pressed for a drag to begin.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>Where the pointer is now, canvas units (y-up).</summary>
    public Vector2 CanvasPosition => World.ScreenToCanvas(Position);

    /// <summary>Movement since the previous event in canvas units, y-up.</summary>
    public Vector2 CanvasDelta => World.CanvasScale > 0f ? new Vector2(Delta.X, -Delta.Y) / World.CanvasScale : Vector2.Zero;
}
