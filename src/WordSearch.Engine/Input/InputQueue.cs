using System.Numerics;

namespace WordSearch.Engine.Input;

/// <summary>
/// Where the host drops input between frames; the world takes everything queued at the start of its next step.
/// Positions are window pixels (y-down). Each world has its own queue.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> pending = new();

    /// <summary>Number of events waiting for the next step.</summary>
    public int Count => pending.Count;

    /// <summary>A finger or mouse button went down; the id tells fingers apart (the mouse is 0).</summary>
    public void PointerDown(int pointerId, Vector2 position) => Add(new InputEvent(InputEventKind.PointerDown, pointerId, position, 0f, Key.Unknown, false));

    /// <summary>A pointer moved, pressed or not (a hovering mouse moves too).</summary>
    public void PointerMove(int pointerId, Vector2 position) => Add(new InputEvent(InputEventKind.PointerMove, pointerId, position, 0f, Key.Unknown, false));

    /// <summary>A finger or mouse button came up.</summary>
    public void PointerUp(int pointerId, Vector2 position) => Add(new InputEvent(InputEventKind.PointerUp, pointerId, position, 0f, Key.Unknown, false));

    /// <summary>The wheel turned over a point; notches, positive away from the user.</summary>
    public void Wheel(Vector2 position, float notches) => Add(new InputEvent(InputEventKind.Wheel, 0, position, notches, Key.Unknown, false));

    /// <summary>A key went down.</summary>
    public void KeyDown(Key key) => Add(new InputEvent(InputEventKind.KeyDown, 0, default, 0f, key, false));

    /// <summary>A key came up.</summary>
    public void KeyUp(Key key) => Add(new InputEvent(InputEventKind.KeyUp, 0, default, 0f, key, false));

    /// <summary>The window gained (true) or lost (false) the keyboard focus.</summary>
    public void Focus(bool hasFocus) => Add(new InputEvent(InputEventKind.Focus, 0, default, 0f, Key.Unknown, hasFocus));

    /// <summary>The application was paused (true: minimised, sent to the background) or resumed (false).</summary>
    public void Pause(bool paused) => Add(new InputEvent(InputEventKind.Pause, 0, default, 0f, Key.Unknown, paused));

    /// <summary>Files were dropped onto the window (full paths, in the order the system gave them).</summary>
    public void FilesDropped(IReadOnlyList<string> paths) =>
        Add(new InputEvent(InputEventKind.FilesDropped, 0, default, 0f, Key.Unknown, false, [.. paths]));

    /// <summary>A character was typed (after the keyboard layout and any input method); one Unicode code point, in PointerId.</summary>
    public void Text(int codePoint) => Add(new InputEvent(InputEventKind.Text, codePoint, default, 0f, Key.Unknown, false));

    /// <summary>Queues an event made by the caller.</summary>
    public void Add(InputEvent inputEvent) => pending.Enqueue(inputEvent);

    internal bool TryTake(out InputEvent inputEvent) => pending.TryDequeue(out inputEvent);
}
