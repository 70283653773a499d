using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Headless;

/// <summary>
/// A world without a window for tests: fixed-length frames, a window of a fixed pixel size, and helpers that
/// inject pointer and key events at canvas points (canvas units, y-up) as the host would at window pixels.
/// </summary>
public sealed class HeadlessWorld
{
    /// <summary>A world for a window of the given pixel size, stepped in frames of frameSeconds.</summary>
    public HeadlessWorld(int screenWidth = (int)World.ReferenceWidth, int screenHeight = (int)World.ReferenceHeight,
        float frameSeconds = 1f / 60f, int randomSeed = 1)
    {
        if (frameSeconds <= 0f || frameSeconds > FrameTime.MaximumDeltaTime)
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), $"a frame lasts more than 0 and at most {FrameTime.MaximumDeltaTime} s");
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        FrameSeconds = frameSeconds;
        Platform = new HeadlessPlatform();
        World = new World(Platform.ToServices(randomSeed));
    }

    /// <summary>The world under test.</summary>
    public World World { get; }

    /// <summary>The fake platform, to set up and to read back.</summary>
    public HeadlessPlatform Platform { get; }

    /// <summary>Length of every step in seconds.</summary>
    public float FrameSeconds { get; }

    /// <summary>Window width in pixels; change it to simulate a resize.</summary>
    public int ScreenWidth { get; set; }

    /// <summary>Window height in pixels.</summary>
    public int ScreenHeight { get; set; }

    /// <summary>The draw list of the latest step (empty before the first).</summary>
    public DrawList DrawList { get; private set; } = new();

    /// <summary>Runs the given number of frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) DrawList = World.Step(FrameSeconds, ScreenWidth, ScreenHeight);
    }

    /// <summary>Runs whole frames until at least the given number of seconds has passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    /// <summary>The window pixel of a canvas point under the current window size.</summary>
    public Vector2 ToScreen(Vector2 canvasPoint) =>
        CanvasMapping.Fit(new Vector2(ScreenWidth, ScreenHeight), World.CanvasSize).CanvasToScreen(canvasPoint);

    /// <summary>Queues a press at a canvas point for the next step.</summary>
    public void PointerDown(Vector2 canvasPoint, int pointerId = 0) => World.Input.PointerDown(pointerId, ToScreen(canvasPoint));

    /// <summary>Queues a move to a canvas point for the next step.</summary>
    public void PointerMove(Vector2 canvasPoint, int pointerId = 0) => World.Input.PointerMove(pointerId, ToScreen(canvasPoint));

    /// <summary>Queues a release at a canvas point for the next step.</summary>
    public void PointerUp(Vector2 canvasPoint, int pointerId = 0) => World.Input.PointerUp(pointerId, ToScreen(canvasPoint));

    /// <summary>Press and release at one point, one frame each.</summary>
    public void Click(Vector2 canvasPoint, int pointerId = 0)
    {
        PointerDown(canvasPoint, pointerId);
        Step();
        PointerUp(canvasPoint, pointerId);
        Step();
    }

    /// <summary>Press at from, move to to in the given number of frames, release there; one frame per move.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 5, int pointerId = 0)
    {
        PointerDown(from, pointerId);
        Step();
        for (var i = 1; i <= moves; i++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)i / moves), pointerId);
            Step();
        }
        PointerUp(to, pointerId);
        Step();
    }

    /// <summary>Turns the wheel over a canvas point and runs one frame.</summary>
    public void Scroll(Vector2 canvasPoint, float notches)
    {
        World.Input.Wheel(ToScreen(canvasPoint), notches);
        Step();
    }

    /// <summary>Presses and releases a key, one frame each.</summary>
    public void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        Step();
        World.Input.KeyUp(key);
        Step();
    }

    /// <summary>Drops files onto the window as a file manager would, and steps the frame that hears it.</summary>
    public void DropFiles(params string[] paths)
    {
        World.Input.FilesDropped(paths);
        Step();
    }
}
