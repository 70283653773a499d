using System.Diagnostics;
using WordSearch.Engine;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Atlas;
using WordSearch.Game.Audio;
using WordSearch.Game.Content;
using WordSearch.Game.Scene;
using WordSearch.Game.Demo;

namespace WordSearch.Desktop;

/// <summary>The one place that decides which scene a run of the program opens with.</summary>
public static class StartScene
{
    /// <summary>
    /// Starts getting the art ready on another thread (read from the cache in the data folder, or drawn and cached),
    /// so it overlaps the opening of the window; <see cref="Build"/> takes it.
    /// </summary>
    public static Task<(AtlasLayout Layout, IReadOnlyList<PcmClip> Sounds)> PrepareArt(string dataDirectory, TextWriter log)
    {
        var clock = Stopwatch.StartNew();
        return Task.Run(() =>
        {
            var prepared = ArtKit.Prepare(Path.Combine(dataDirectory, "cache"), log.WriteLine);
            log.WriteLine($"[Art] {prepared.Layout.Regions.Count} sprites and {prepared.Sounds.Count} sounds ready in {clock.Elapsed.TotalMilliseconds:0} ms");
            return prepared;
        });
    }

    /// <summary>Builds the scene the options ask for into the world's canvas, with the art drawn here.</summary>
    public static void Build(World world, DesktopOptions options, string contentDirectory) =>
        Build(world, options, contentDirectory, Task.Run(ArtKit.Draw));

    /// <summary>
    /// Starts reading the content folder on another thread, so it too overlaps the opening of the window; the game
    /// scene's <see cref="Build"/> takes it.
    /// </summary>
    public static PreloadedContent PrepareContent(string contentDirectory) => PreloadedContent.Start(contentDirectory);

    /// <summary>Builds the scene the options ask for into the world's canvas; the game takes the content read ahead, when given.</summary>
    public static void Build(World world, DesktopOptions options, string contentDirectory, Task<(AtlasLayout Layout, IReadOnlyList<PcmClip> Sounds)> art,
        PreloadedContent? content = null)
    {
        var fontPath = Path.Combine(contentDirectory, "fonts", DemoScene.FontFileName);
        switch (options.Demo)
        {
            case DemoKind.Art:
                ArtDemoScene.Build(world, ArtKit.Register(world.Atlas, art.Result), fontPath);
                break;
            case DemoKind.Toolkit:
                DemoScene.Build(world, fontPath);
                break;
            default:
                GameScene.Build(world, ArtKit.Register(world.Atlas, art.Result), contentDirectory, options.Autoplay, options.StartScreen,
                    clock: options.Today is { } today ? DayShiftedClock.To(today) : null, debug: options.Debug, startTheme: options.StartTheme,
                    importPath: options.ImportPath, preloaded: content);
                break;
        }
    }
}
