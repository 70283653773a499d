/*
 * Checks that the draw list reports a change exactly when the picture differs from the last frame,
 * so that a resting screen needs no new drawing. One test watches the real home screen and then
 * presses a button, the other changes a single bare image. Both read ChangedSinceLastFrame right
 * after a step, as the flag speaks of the latest frame alone.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Scene;
using WordSearch.Game.Themes;

namespace WordSearch.Tests.Scene;

public class StillScreenTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void TheHomeScreenAtRestShowsNothingNewAndAPressOnAButtonWakesItAtOnce()
    {
        var headless = new HeadlessWorld(540, 960);
        var root = GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, startScreen: null, tutorial: false);
        // A theme's living layer moves by design; with reduced motion the screen at rest is still.
        headless.Step();
        ThemeManager.Instance!.SetReduceMotion(true);
        // Three seconds let the opening movements run out before the still frames are counted.
        headless.StepSeconds(3f);

        for (var frame = 0; frame < 120; frame++)
        {
            headless.Step();
            Assert.False(headless.DrawList.ChangedSinceLastFrame, $"frame {frame} of a still home screen drew something new");
        }

        var settings = root.Find("Screens/menu")!;
        // The pointer goes down and is not released, so the change seen comes from the pressed
        // look and not from what a click would open.
        headless.PointerDown(Centre(FindButton(settings)));
        headless.Step();
        Assert.True(headless.DrawList.ChangedSinceLastFrame, "the press showed nothing in its own frame");
    }

    [Fact]
    public void AnythingThatMovesWakesDrawingWithoutSayingSo()
    {
        var headless = new HeadlessWorld(540, 960);
        var panel = new SceneObject("panel", headless.World.Root);
        panel.AddComponent(new WordSearch.Engine.Ui.Image { Color = WordSearch.Engine.Color.White });
        panel.Transform.SizeDelta = new System.Numerics.Vector2(100f, 100f);
        // The first frame draws the new panel and counts as a change; the second repeats it, so
        // the flag must be false.
        headless.Step(2);
        Assert.False(headless.DrawList.ChangedSinceLastFrame);

        // Half a unit is enough to count as movement. The flag is true for the frame that shows it
        // and false again in the next.
        panel.Transform.AnchoredPosition = new System.Numerics.Vector2(0.5f, 0f);
        headless.Step();
        Assert.True(headless.DrawList.ChangedSinceLastFrame);
        headless.Step();
        Assert.False(headless.DrawList.ChangedSinceLastFrame);

        panel.GetComponent<WordSearch.Engine.Ui.Image>()!.Color = WordSearch.Engine.Color.Black;
        headless.Step();
        Assert.True(headless.DrawList.ChangedSinceLastFrame);
    }

    /// <summary>
    /// Takes the first visible button in tree order and throws if the screen has none.
    /// </summary>
    private static SceneObject FindButton(SceneObject screen) =>
        Descendants(screen).First(node => node.ActiveInHierarchy && node.GetComponent<WordSearch.Engine.Ui.Button>() is not null);

    /// <summary>
    /// Puts a child before its own descendants, depth first; the node passed in is not part of the
    /// result.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    private static System.Numerics.Vector2 Centre(SceneObject node)
    {
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        node.Transform.GetWorldCorners(corners);
        return new System.Numerics.Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
    }
}
