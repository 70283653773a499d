using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Scene;

namespace WordSearch.Tests.Scene;

public class StillScreenTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void TheHomeScreenAtRestShowsNothingNewAndAKeyWakesItAtOnce()
    {
        var headless = new HeadlessWorld(540, 960);
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, startScreen: null);
        headless.StepSeconds(3f);

        for (var frame = 0; frame < 120; frame++)
        {
            headless.Step();
            Assert.False(headless.DrawList.ChangedSinceLastFrame, $"frame {frame} of a still home screen drew something new");
        }

        // Escape on the home screen asks whether to quit: the question must show in the frame the key counts.
        headless.PressKey(WordSearch.Engine.Input.Key.Escape);
        Assert.True(headless.DrawList.ChangedSinceLastFrame, "the key showed nothing in its own frame");
    }

    [Fact]
    public void AnythingThatMovesWakesDrawingWithoutSayingSo()
    {
        var headless = new HeadlessWorld(540, 960);
        var panel = new SceneObject("panel", headless.World.Root);
        panel.AddComponent(new WordSearch.Engine.Ui.Image { Color = WordSearch.Engine.Color.White });
        panel.Transform.SizeDelta = new System.Numerics.Vector2(100f, 100f);
        headless.Step(2);
        Assert.False(headless.DrawList.ChangedSinceLastFrame);

        panel.Transform.AnchoredPosition = new System.Numerics.Vector2(0.5f, 0f);
        headless.Step();
        Assert.True(headless.DrawList.ChangedSinceLastFrame);
        headless.Step();
        Assert.False(headless.DrawList.ChangedSinceLastFrame);

        panel.GetComponent<WordSearch.Engine.Ui.Image>()!.Color = WordSearch.Engine.Color.Black;
        headless.Step();
        Assert.True(headless.DrawList.ChangedSinceLastFrame);
    }
}
