using System.Numerics;

namespace WordSearch.Engine.Input;

/// <summary>
/// One thing the host saw since the last frame. Position is in window pixels (y-down, upper-left origin);
/// WheelDelta is in notches, positive away from the user (scroll content up);
/// Flag is the new state for Focus (has focus) and Pause (is paused); Files are the paths of FilesDropped.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, int PointerId, Vector2 Position, float WheelDelta, Key Key, bool Flag,
    IReadOnlyList<string>? Files = null);
