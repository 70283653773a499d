using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using WordSearch.Engine.Input;

namespace WordSearch.Desktop;

public sealed partial class RaylibHost
{
    // The mouse is pointer 0; touch points follow from 1 so the two never share an id.
    private const int MousePointer = 0;
    private const int FirstTouchPointer = 1;

    private readonly Dictionary<int, Vector2> touchesDown = [];
    private readonly HashSet<int> touchesSeen = [];
    private readonly List<(int Id, Vector2 Position)> touchesLifted = [];
    private Vector2 lastMouse = new(float.NaN);
    private bool hadFocus = true;
    private bool wasMinimised;
    private bool windowShownAgain;

    private void QueueInput(InputQueue input, float pixelScale)
    {
        QueueWindowState(input);
        QueueMouse(input, pixelScale);
        QueueTouches(input, pixelScale);
        QueueKeys(input);
        QueueDroppedFiles(input);
    }

    private void QueueWindowState(InputQueue input)
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != hadFocus) input.Focus(focused);
        var minimised = Raylib.IsWindowMinimized();
        if (minimised != wasMinimised) input.Pause(minimised);
        // A window brought back to the front or restored may have lost its picture; it is drawn again.
        windowShownAgain = (focused && !hadFocus) || (wasMinimised && !minimised) || Raylib.IsWindowResized();
        hadFocus = focused;
        wasMinimised = minimised;
    }

    private void QueueMouse(InputQueue input, float pixelScale)
    {
        var mouse = Raylib.GetMousePosition() * pixelScale;
        if (mouse != lastMouse) input.PointerMove(MousePointer, mouse);
        lastMouse = mouse;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(MousePointer, mouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(MousePointer, mouse);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.Wheel(mouse, wheel);
    }

    private void QueueTouches(InputQueue input, float pixelScale)
    {
        var count = Raylib.GetTouchPointCount();
        // On a desktop raylib reports the held left button as one touch point; the mouse already sent it.
        if (count == 1 && Raylib.IsMouseButtonDown(MouseButton.Left)) count = 0;
        touchesSeen.Clear();
        for (var i = 0; i < count; i++)
        {
            var id = FirstTouchPointer + Raylib.GetTouchPointId(i);
            var position = Raylib.GetTouchPosition(i) * pixelScale;
            touchesSeen.Add(id);
            if (touchesDown.TryAdd(id, position)) input.PointerDown(id, position);
            else if (touchesDown[id] != position) input.PointerMove(id, position);
            touchesDown[id] = position;
        }
        if (touchesDown.Count == touchesSeen.Count) return;
        // A lifted finger is gone from raylib's list; it ends where it was last seen.
        touchesLifted.Clear();
        foreach (var (id, position) in touchesDown)
        {
            if (!touchesSeen.Contains(id)) touchesLifted.Add((id, position));
        }
        foreach (var (id, position) in touchesLifted)
        {
            input.PointerUp(id, position);
            touchesDown.Remove(id);
        }
    }

    private static void QueueDroppedFiles(InputQueue input)
    {
        if (!Raylib.IsFileDropped()) return;
        var dropped = Raylib.LoadDroppedFiles();
        try
        {
            var paths = new string[dropped.Count];
            unsafe
            {
                for (var i = 0; i < paths.Length; i++) paths[i] = Marshal.PtrToStringUTF8((nint)dropped.Paths[i]) ?? "";
            }
            input.FilesDropped(paths);
        }
        finally
        {
            Raylib.UnloadDroppedFiles(dropped);
        }
    }

    private static void QueueKeys(InputQueue input)
    {
        var keys = KeyMap.Keys;
        for (var i = 0; i < keys.Count; i++)
        {
            var (raylibKey, key) = keys[i];
            if (Raylib.IsKeyPressed(raylibKey)) input.KeyDown(key);
            if (Raylib.IsKeyReleased(raylibKey)) input.KeyUp(key);
        }
        QueueTapsShorterThanAFrame(input, keys);
        for (var codePoint = Raylib.GetCharPressed(); codePoint != 0; codePoint = Raylib.GetCharPressed()) input.Text(codePoint);
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
    }

    // A key that went down and up again between two frames is neither pressed nor released when the frame looks,
    // so a quick Escape went unheard; raylib's queue of pressed keys still holds it.
    private static void QueueTapsShorterThanAFrame(InputQueue input, IReadOnlyList<(KeyboardKey Raylib, Key Engine)> keys)
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var raylibKey = (KeyboardKey)code;
            if (Raylib.IsKeyDown(raylibKey) || Raylib.IsKeyReleased(raylibKey)) continue;
            for (var i = 0; i < keys.Count; i++)
            {
                if (keys[i].Raylib != raylibKey) continue;
                input.KeyDown(keys[i].Engine);
                input.KeyUp(keys[i].Engine);
            }
        }
    }
}
