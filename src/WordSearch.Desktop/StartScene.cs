using System.Diagnostics;
using WordSearch.Engine;
using WordSearch.Game.Art;
using WordSearch.Game.Records;
using WordSearch.Game.Scene;
using WordSearch.Game.Demo;

namespace WordSearch.Desktop;

/// <summary>The one place that decides which scene a run of the program opens with.</summary>
public static class StartScene
{
    /// <summary>Builds the scene the options ask for into the world's canvas.</summary>
    public static void Build(World world, DesktopOptions options, string contentDirectory)
    {
        var fontPath = Path.Combine(contentDirectory, "fonts", DemoScene.FontFileName);
        switch (options.Demo)
        {
            case DemoKind.Art:
                ArtDemoScene.Build(world, BuildArt(world), fontPath);
                break;
            case DemoKind.Toolkit:
                DemoScene.Build(world, fontPath);
                break;
            default:
                GameScene.Build(world, BuildArt(world), contentDirectory, options.Autoplay, options.StartScreen,
                    clock: options.DaysLater == 0 ? null : new ShiftedClock(TimeSpan.FromDays(options.DaysLater)));
                break;
        }
    }

    // Start-up time of the art is worth watching as the kit grows; the host may read the clock, the game may not.
    private static ArtKit BuildArt(World world)
    {
        var clock = Stopwatch.StartNew();
        var art = ArtKit.Build(world.Atlas);
        world.Log.Info($"[Art] {art.Sprites.Ids.Count} sprites and {art.Sounds.Ids.Count} sounds built in {clock.Elapsed.TotalMilliseconds:0} ms");
        return art;
    }
}
