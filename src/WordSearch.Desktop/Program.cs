using WordSearch.Game.Anim;
using WordSearch.Engine;
using WordSearch.Game.Flow;
using WordSearch.Game.Scene;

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
        if (options.ExportIconsDirectory is { } icons) return IconFiles.Export(icons, Console.Error) ? 0 : 1;
        return Run(options);
    }

    /// <summary>Runs the game as the options ask; a recorder, when given, receives every frame's timings.</summary>
    public static int Run(DesktopOptions options, FrameRecorder? recorder = null)
    {
        var log = Console.Error;
        var environment = UserEnvironment.Current();
        var folders = UserFolders.Resolve(environment, options.DataDirectory);
        if (folders is null)
        {
            log.WriteLine("WordSearch: cannot tell where your home folder is (HOME is not set); start with --data-dir DIR to keep saves there");
            return CommandLine.UsageExitCode;
        }
        if (!UserFolders.TryCreate(folders.Data, out var reason))
        {
            log.WriteLine($"WordSearch: cannot keep saves in {folders.Data}: {reason}");
            return CommandLine.UsageExitCode;
        }
        var art = StartScene.PrepareArt(folders.Data, log);
        var contentDirectory = Path.Combine(AppContext.BaseDirectory, "content");
        // Only the game reads the content folder; a demo would leave the reading unused.
        var content = options.Demo is DemoKind.None ? StartScene.PrepareContent(contentDirectory) : null;
        using var host = RaylibHost.Open(options, environment.System, log, recorder);
        if (host is null) return 1;
        var platform = new DesktopPlatform(environment.System, folders, UserFolders.TemporaryDirectory(), log);
        var world = new World(platform.ToServices(host.Audio, options.Seed ?? Environment.TickCount));
        world.Log.OnMessage += entry => log.WriteLine(entry);
        StartScene.Build(world, options, contentDirectory, art, content);
        HandBackStartUpBuffers();
        WarmUp.Start(() => TweenWarmUp.Run(), () => SaveWarmUp.Run());
        return host.Run(world, platform);
    }

    // Building the scene leaves some 20 MiB of one-off buffers dead (the sounds as floats, once the sound library has its
    // own 16-bit copies; the content's reading buffers; what building the screens left), which an ordinary collection
    // keeps for later use. One compacting collection that returns them to the system, before the first frame puts the
    // sheet on the GPU (the moment the process holds most), costs a few milliseconds once and lowers the peak by that much.
    private static void HandBackStartUpBuffers() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
