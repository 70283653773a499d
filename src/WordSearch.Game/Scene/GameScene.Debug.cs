/*
 * Builds the debug console's panel with its log and command line, and connects them to the
 * commands, which act on the ads, the card network and the quality levels.
 */
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Debug;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    private const float ConsoleHeight = 1150f;

    /// <summary>The debug console of a development build, above everything: F12 opens it.</summary>
    private static void BuildDebugConsole(ViewKit kit, SceneObject root, SceneObject managers, AdsHelper ads, StudyCardNetwork network)
    {
        var panel = kit.Node(root, "debug_console", 0f, 0f, World.ReferenceWidth, ConsoleHeight);
        panel.AddComponent(new Image { Color = ArtPalette.Shadow.ToEngine().WithAlpha(0.92f) });
        // The log ends at 16 + 1040 = 1056 and the command line runs from 1064 to 1134, so a
        // change to ConsoleHeight stretches the log alone.
        var logView = kit.Label(panel, "log", 24f, 16f, World.ReferenceWidth - 48f, ConsoleHeight - 110f, "", 30, ArtPalette.OnColor.ToEngine(), TextAnchor.LowerLeft);
        var line = kit.Label(panel, "command_line", 24f, ConsoleHeight - 86f, World.ReferenceWidth - 48f, 70f, "", 36, ArtPalette.Gold.ToEngine(), TextAnchor.MiddleLeft);
        var commands = new DebugCommands(root.World.Log, ads, network, new QualityLevels(root.World));
        // The console sits on the managers object, so it keeps running while its panel is switched
        // off.
        var console = managers.AddComponent(new DebugConsole(commands, panel, logView, line));
        panel.AddComponent(new ConsoleScroll(console));
    }
}
