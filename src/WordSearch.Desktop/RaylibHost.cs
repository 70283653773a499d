using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using WordSearch.Engine;

namespace WordSearch.Desktop;

/// <summary>
/// The window: opens it, feeds the world the frame time, window size and input 60 times a second, draws what it
/// returns, and closes when the player closes the window, the game quits, or the frame limit is reached.
/// A frame whose draw list shows nothing new (<see cref="DrawList.ChangedSinceLastFrame"/>) is not drawn: the window
/// keeps the last picture and the loop sleeps until the next frame, so a still screen costs almost nothing while input
/// is still read every frame and answered in the frame it arrives.
/// </summary>
public sealed partial class RaylibHost : IDisposable
{
    // The game's name in both languages; the window manager also takes it as the window's class (see the .desktop file).
    public const string Title = "単語さがし — English Word Search";
    private const int TargetFps = 60;

    // Frames asked for by number show the game at frame / 60 seconds, however fast the machine draws.
    private const float FixedFrameSeconds = 1f / TargetFps;

    private int targetFrameRate = TargetFps;

    // A picture left alone is drawn again now and then, in case the window system lost it without telling (a window
    // moved over it); seldom, since at 1080 x 1920 in software one picture costs tens of milliseconds.
    private static readonly TimeSpan redrawStillPictureAfter = TimeSpan.FromSeconds(2);

    private readonly DesktopOptions options;
    private readonly TextWriter log;
    private readonly RaylibRenderer renderer;
    private readonly PosixSignalRegistration[] closeSignals;

    private bool showingHand;

    // Set from the signal handler's thread; the frame loop reads it.
    private volatile bool closeSignalled;

    // When set, every frame's timings are reported to it (the frame benchmark).
    private readonly FrameRecorder? recorder;
    private long previousFrameStart;
    private long lastDrawn;

    private RaylibHost(DesktopOptions options, DesktopSystem system, TextWriter log, FrameRecorder? recorder)
    {
        this.options = options;
        this.log = log;
        this.recorder = recorder;
        renderer = new RaylibRenderer(recorder?.Uploads ?? new UploadCounter());
        Audio = new RaylibAudio(log);
        // Ctrl+C in a terminal or a logout closes like the window's close button, so the game still saves.
        closeSignals = [.. QuitSignals.For(system).Select(signal => PosixSignalRegistration.Create(signal, OnCloseSignal))];
    }

    /// <summary>The sound device, opened with the window.</summary>
    public RaylibAudio Audio { get; }

    /// <summary>Opens the window, or returns null (with a message) when there is no display to open it on.</summary>
    public static RaylibHost? Open(DesktopOptions options, DesktopSystem system, TextWriter log, FrameRecorder? recorder = null)
    {
        // Windows and macOS always have their desktop; on Linux there may be no display server at all.
        if (OperatingSystem.IsLinux() && DisplayCheck.Problem(Environment.GetEnvironmentVariable, File.Exists) is { } missing)
        {
            log.WriteLine($"WordSearch: no display found: {missing}");
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(options.Uncapped ? flags : flags | ConfigFlags.VSyncHint);
        OpenWindowOutsideTheWorkingFolder(options.WindowWidth, options.WindowHeight);
        if (!Raylib.IsWindowReady())
        {
            log.WriteLine("[Desktop] could not open a window: is a display available (DISPLAY or WAYLAND_DISPLAY)?");
            return null;
        }
        Raylib.SetWindowMinSize(180, 320);
        IconFiles.SetWindowIcon();
        // The loop keeps its own pace (it must sleep through frames it does not draw); raylib's would wait again.
        Raylib.SetTargetFPS(0);
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new RaylibHost(options, system, log, recorder);
    }

    // raylib saves a "screenshotNNN.png" at every F12 (the debug console's key) and cannot be told not to; it writes
    // them into the folder that was current when the window opened. The window opens from a scratch folder, so those
    // pictures never land in whatever folder the player started the game from; the game's own relative paths are
    // read later, against the folder it was started from.
    private static void OpenWindowOutsideTheWorkingFolder(int width, int height)
    {
        var started = Directory.GetCurrentDirectory();
        try
        {
            var scratch = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "WordSearch-raylib")).FullName;
            Directory.SetCurrentDirectory(scratch);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No scratch folder: the window opens where it is, pictures and all.
        }
        try
        {
            Raylib.InitWindow(width, height, Title);
        }
        finally
        {
            Directory.SetCurrentDirectory(started);
        }
    }

    /// <summary>Runs frames until the window closes, the game quits or the frame limit is reached; the quit hooks run last.</summary>
    public int Run(World world, DesktopPlatform platform)
    {
        var framesRun = 0;
        var screenshotTaken = false;
        previousFrameStart = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !closeSignalled)
        {
            var frame = framesRun + 1;
            var last = platform.QuitRequested || frame == options.Frames;
            RunFrame(world, platform, CapturePath(frame, last), mustDraw: framesRun == 0);
            screenshotTaken |= last;
            if (++framesRun == 1) ReportFirstFrame();
            if (last || platform.QuitRequested) break;
        }
        // Closed from outside before the last frame could be captured: draw one more for the screenshot.
        if (!screenshotTaken) RunFrame(world, platform, options.ScreenshotPath, mustDraw: true);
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

    private void RunFrame(World world, DesktopPlatform platform, string? capturePath, bool mustDraw)
    {
        var frameStart = Stopwatch.GetTimestamp();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var collectionsBefore = GC.CollectionCount(0);
        var compilingBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        var pixelScale = PixelScale();
        renderer.PixelScale = pixelScale;
        QueueInput(world.Input, pixelScale);
        var sincePrevious = (float)Stopwatch.GetElapsedTime(previousFrameStart, frameStart).TotalSeconds;
        previousFrameStart = frameStart;
        var frameTime = (options.ScreenshotFrames.Count > 0 ? FixedFrameSeconds : sincePrevious) * options.Speed;
        var list = world.Step(frameTime, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ShowHandOver(world.HoveredClickable is not null);
        // The loop keeps the pace itself (see WaitForNextFrame), so the world's rate is read, not handed to raylib.
        targetFrameRate = world.TargetFrameRate;
        var stepped = Stopwatch.GetTimestamp();
        Audio.Update();
        var draw = mustDraw || options.Uncapped || windowShownAgain || list.ChangedSinceLastFrame || capturePath is not null || platform.HasPendingCaptures
            || Stopwatch.GetElapsedTime(lastDrawn, frameStart) >= redrawStillPictureAfter;
        if (draw)
        {
            Raylib.BeginDrawing();
            renderer.Draw(list, world.Atlas, world.Mapping.CanvasOnScreen);
            if (capturePath is not null) platform.Capture(capturePath);
            platform.WritePendingCaptures();
            Raylib.EndDrawing();
            lastDrawn = frameStart;
        }
        else
        {
            // EndDrawing reads the input of the next frame; a frame that is not drawn must do it itself.
            Raylib.PollInputEvents();
        }
        recorder?.Add(new FrameRecord(
            Stopwatch.GetElapsedTime(frameStart, stepped), Stopwatch.GetElapsedTime(frameStart), draw,
            GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, GC.CollectionCount(0) - collectionsBefore,
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compilingBefore));
        if (!options.Uncapped) WaitForNextFrame(frameStart);
    }

    // Sleeps, rather than spins, through what is left of the frame's share of a second; with vsync a drawn frame has used it up.
    private void WaitForNextFrame(long frameStart)
    {
        if (targetFrameRate <= 0) return;
        var left = TimeSpan.FromSeconds(1.0 / targetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero) Thread.Sleep(left);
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

    private void ReportFirstFrame() => log.WriteLine(StartupReport.Line());
}
