using System.Text.Json;
using WordSearch.Benchmarks.Play;
using WordSearch.Desktop;

namespace WordSearch.Benchmarks.Window;

/// <summary>
/// The child process of the frame and start-up commands: runs the game's real window (the Desktop program's own
/// loop) or the floor window, records every frame, and prints a <see cref="WindowRun"/> as JSON on its last line.
/// </summary>
public static class WindowChild
{
    public const string Command = "window-child";

    // The first second is start-up, first glyphs and the first board: measured on its own by "startup".
    private const int WarmUpFrames = 60;

    public static int Run(string[] args)
    {
        // "--jit" lists what each frame that compiled for more than 2 ms compiled, before the result line.
        var listCompiling = args.Contains("--jit");
        if (WindowChildOptions.Parse([.. args.Where(a => a != "--jit")]) is not { } options)
        {
            Console.Error.WriteLine($"{Command}: cannot read '{string.Join(' ', args)}'");
            return 2;
        }
        var recorder = new FrameRecorder(Math.Min(WarmUpFrames, options.Frames - 1));
        using var jit = listCompiling ? new JitLog(() => recorder.Frames.Count) : null;
        var data = Directory.CreateTempSubdirectory("wordsearch-bench-");
        try
        {
            if (options.Game)
            {
                // The first profile's save with only the switch in it: everything else starts as for a new player.
                if (options.ReduceMotion)
                {
                    var profile = Directory.CreateDirectory(Path.Combine(data.FullName, "profiles", "1"));
                    File.WriteAllText(Path.Combine(profile.FullName, "save.json"), """{"theme_manager":{"reduce_motion":true}}""");
                }
                var desktop = new DesktopOptions
                {
                    WindowWidth = options.Width, WindowHeight = options.Height, Frames = options.Frames, Uncapped = options.Uncapped,
                    Autoplay = options.Autoplay, StartScreen = options.Screen, Seed = 1, DataDirectory = data.FullName,
                };
                var exit = WordSearch.Desktop.Program.Run(desktop, recorder);
                if (exit != 0) return exit;
            }
            else
            {
                ClearWindow.Run(options, recorder, Console.Error);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
        if (jit is not null) PrintCompiling(recorder, jit);
        Console.WriteLine(JsonSerializer.Serialize(WindowRun.From(recorder)));
        return 0;
    }

    private static void PrintCompiling(FrameRecorder recorder, JitLog jit)
    {
        for (var i = 0; i < recorder.Frames.Count; i++)
        {
            var frame = recorder.Frames[i];
            if (frame.Compiling.TotalMilliseconds <= 2) continue;
            Console.WriteLine($"frame {i}: {frame.Whole.TotalMilliseconds:0.0} ms, compiling {frame.Compiling.TotalMilliseconds:0.0} ms");
            foreach (var method in jit.CompiledIn(i)) Console.WriteLine("  compiled " + method);
        }
    }
}
