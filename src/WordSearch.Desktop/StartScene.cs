using WordSearch.Engine;
using WordSearch.Game.Scene;

namespace WordSearch.Desktop;

/// <summary>The one place that decides which scene a run of the program opens with.</summary>
public static class StartScene
{
    /// <summary>Builds the scene the options ask for into the world's canvas.</summary>
    public static void Build(World world, DesktopOptions options, string contentDirectory)
    {
        if (!options.Demo) world.Log.Info("[Desktop] the game's screens are not built yet; showing the toolkit demonstration");
        DemoScene.Build(world, Path.Combine(contentDirectory, "fonts", DemoScene.FontFileName));
    }
}
