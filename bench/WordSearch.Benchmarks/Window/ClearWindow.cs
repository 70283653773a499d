using System.Diagnostics;
using Raylib_cs;
using WordSearch.Desktop;

namespace WordSearch.Benchmarks.Window;

/// <summary>
/// The floor the game's window is measured against: a raylib window of the same size, opened with the same flags,
/// that only clears itself every frame. What it costs, the game could not avoid on this machine.
/// </summary>
public static class ClearWindow
{
    public static void Run(WindowChildOptions options, FrameRecorder recorder, TextWriter log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(options.Uncapped ? flags : flags | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.Width, options.Height, "floor");
        Raylib.SetTargetFPS(options.Uncapped ? 0 : 60);
        try
        {
            for (var frame = 0; frame < options.Frames && !Raylib.WindowShouldClose(); frame++)
            {
                var started = Stopwatch.GetTimestamp();
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(250, 236, 240, 255));
                Raylib.EndDrawing();
                var whole = Stopwatch.GetElapsedTime(started);
                recorder.Add(new FrameRecord(TimeSpan.Zero, whole, Drawn: true, GC.GetAllocatedBytesForCurrentThread() - allocated, 0, TimeSpan.Zero));
                if (frame == 0) log.WriteLine(StartupReport.Line());
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
