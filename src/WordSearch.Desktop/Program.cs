using WordSearch.Engine;

namespace WordSearch.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"WordSearch: {error}");
            Console.Error.WriteLine("Try --help.");
            return CommandLine.UsageExitCode;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        return Run(options);
    }

    /// <summary>Runs the game as the options ask; a recorder, when given, receives every frame's timings.</summary>
    public static int Run(DesktopOptions options, FrameRecorder? recorder = null)
    {
        var log = Console.Error;
        var dataDirectory = DataDirectories.Resolve(options.DataDirectory);
        if (!DataDirectories.TryCreate(dataDirectory, out var reason))
        {
            log.WriteLine($"WordSearch: cannot keep saves in {dataDirectory}: {reason}");
            return CommandLine.UsageExitCode;
        }
        var art = StartScene.PrepareArt(dataDirectory, log);
        using var host = RaylibHost.Open(options, log, recorder);
        if (host is null) return 1;
        var platform = new DesktopPlatform(dataDirectory, DataDirectories.TemporaryDirectory(), log);
        var world = new World(platform.ToServices(host.Audio, options.Seed ?? Environment.TickCount));
        world.Log.OnMessage += entry => log.WriteLine(entry);
        StartScene.Build(world, options, Path.Combine(AppContext.BaseDirectory, "content"), art);
        return host.Run(world, platform);
    }
}
