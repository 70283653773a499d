using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using WordSearch.Engine;

namespace WordSearch.Desktop;

/// <summary>
/// The window: opens it, feeds the world the frame time, window size and input, draws what it returns at 60 frames a
/// second with vsync, and closes when the player closes the window, the game quits, or the frame limit is reached.
/// </summary>
public sealed partial class RaylibHost : IDisposable
{
    // The game's name in both languages; the window manager also takes it as the window's class (see the .desktop file).
    public const string Title = "単語さがし — English Word Search";
    private const int TargetFps = 60;

    // Frames asked for by number show the game at frame / 60 seconds, however fast the machine draws.
    private const float FixedFrameSeconds = 1f / TargetFps;

    private readonly DesktopOptions options;
    private readonly TextWriter log;
    private readonly RaylibRenderer renderer = new();
    private readonly PosixSignalRegistration[] closeSignals;

    private bool showingHand;

    // Set from the signal handler's thread; the frame loop reads it.
    private volatile bool closeSignalled;

    private RaylibHost(DesktopOptions options, DesktopSystem system, TextWriter log)
    {
        this.options = options;
        this.log = log;
        Audio = new RaylibAudio(log);
        // Ctrl+C in a terminal or a logout closes like the window's close button, so the game still saves.
        closeSignals = [.. QuitSignals.For(system).Select(signal => PosixSignalRegistration.Create(signal, OnCloseSignal))];
    }

    /// <summary>The sound device, opened with the window.</summary>
    public RaylibAudio Audio { get; }

    /// <summary>Opens the window, or returns null (with a message) when there is no display to open it on.</summary>
    public static RaylibHost? Open(DesktopOptions options, DesktopSystem system, TextWriter log)
    {
        // Windows and macOS always have their desktop; on Linux there may be no display server at all.
        if (OperatingSystem.IsLinux() && DisplayCheck.Problem(Environment.GetEnvironmentVariable, File.Exists) is { } missing)
        {
            log.WriteLine($"WordSearch: no display found: {missing}");
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            log.WriteLine("[Desktop] could not open a window: is a display available (DISPLAY or WAYLAND_DISPLAY)?");
            return null;
        }
        Raylib.SetWindowMinSize(180, 320);
        IconFiles.SetWindowIcon();
        Raylib.SetTargetFPS(TargetFps);
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new RaylibHost(options, system, log);
    }

    /// <summary>Runs frames until the window closes, the game quits or the frame limit is reached; the quit hooks run last.</summary>
    public int Run(World world, DesktopPlatform platform)
    {
        var framesDrawn = 0;
        var screenshotTaken = false;
        while (!Raylib.WindowShouldClose() && !closeSignalled)
        {
            var frame = framesDrawn + 1;
            var last = platform.QuitRequested || frame == options.Frames;
            DrawFrame(world, platform, CapturePath(frame, last));
            screenshotTaken |= last;
            if (++framesDrawn == 1) ReportFirstFrame();
            if (last || platform.QuitRequested) break;
        }
        // Closed from outside before the last frame could be captured: draw one more for the screenshot.
        if (!screenshotTaken) DrawFrame(world, platform, options.ScreenshotPath);
        world.Quit();
        return 0;
    }

    public void Dispose()
    {
        foreach (var registration in closeSignals) registration.Dispose();
        renderer.Dispose();
        Audio.Dispose();
        Raylib.CloseWindow();
    }

    // A frame asked for by number, else the last frame: where its picture goes, or null.
    private string? CapturePath(int frame, bool last) =>
        options.ScreenshotFrames.Contains(frame) ? options.ScreenshotPathAt(frame) : last ? options.ScreenshotPath : null;

    private void DrawFrame(World world, DesktopPlatform platform, string? capturePath)
    {
        var pixelScale = PixelScale();
        renderer.PixelScale = pixelScale;
        QueueInput(world.Input, pixelScale);
        var frameTime = (options.ScreenshotFrames.Count > 0 ? FixedFrameSeconds : Raylib.GetFrameTime()) * options.Speed;
        var list = world.Step(frameTime, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ShowHandOver(world.HoveredClickable is not null);
        Audio.Update();
        Raylib.BeginDrawing();
        renderer.Draw(list, world.Atlas, world.Mapping.CanvasOnScreen);
        if (capturePath is not null) platform.Capture(capturePath);
        platform.WritePendingCaptures();
        Raylib.EndDrawing();
    }

    // The hand over anything that can be clicked, as on any desktop; set only when it changes.
    private void ShowHandOver(bool clickable)
    {
        if (clickable == showingHand) return;
        showingHand = clickable;
        Raylib.SetMouseCursor(clickable ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    private void OnCloseSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        closeSignalled = true;
    }

    // The framebuffer of a high-DPI window has more pixels than the window has units; the world works in pixels.
    private static float PixelScale()
    {
        var width = Raylib.GetScreenWidth();
        var render = Raylib.GetRenderWidth();
        return width > 0 && render > 0 ? (float)render / width : 1f;
    }

    private void ReportFirstFrame()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        log.WriteLine($"[Desktop] first frame drawn {sinceStart.TotalMilliseconds:0} ms after the process started");
    }
}
