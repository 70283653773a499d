using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Scene;
using WordSearch.Game.Tutorial;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class BannerLayoutTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private sealed class ScriptedLayout : IBannerLayout
    {
        public bool IsInitialized { get; set; }
        public bool AreBannerAdsEnabled { get; set; }
        public event Action? OnInitialized;
        public void Initialize()
        {
            IsInitialized = true;
            OnInitialized?.Invoke();
        }
    }

    [Theory]
    [InlineData(480f, 3f, 150f, 50f)]
    [InlineData(160f, 0.5f, 50f, 100f)]
    public void TheBannerIsFiftyDensityIndependentPixels(float dpi, float scale, float pixels, float canvas)
    {
        Assert.Equal(pixels, BannerGeometry.HeightPixels(dpi), 3);
        Assert.Equal(canvas, BannerGeometry.HeightCanvas(dpi, scale), 3);
    }

    [Theory]
    // A screen without the flag, or with banners off, keeps the whole canvas; one with both keeps room.
    [InlineData(false, true, 0f)]
    [InlineData(true, false, 0f)]
    [InlineData(true, true, 100f)]
    public void AScreenKeepsRoomForTheBannerOnlyWhenAskedAndEnabled(bool adjust, bool enabled, float room)
    {
        var headless = new HeadlessWorld(540, 960);
        var layout = new ScriptedLayout();
        var node = new SceneObject("screen", headless.World.Root);
        node.Transform.FillParent();
        var screen = node.AddComponent(new Screen { adjustForBannerAd = adjust, bannerLayout = layout });
        headless.Step();
        Assert.Equal(0f, screen.Transform.OffsetMin.Y, 3);

        layout.AreBannerAdsEnabled = enabled;
        layout.Initialize();

        Assert.Equal(room, screen.Transform.OffsetMin.Y, 3);
        Assert.Equal(0f, screen.Transform.OffsetMax.Y, 3);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheGameScreensButtonsStayAboveTheStrip(int width, int height)
    {
        var headless = new HeadlessWorld(width, height);
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(1f);
        var strip = BannerGeometry.HeightCanvas(headless.World.Dpi, headless.World.CanvasScale);
        var buttons = headless.World.Root.Find("Game/Screens/game/button_row")!;
        Assert.True(TutorialTargets.WorldRect(buttons).YMin >= strip, $"the buttons reach down to {TutorialTargets.WorldRect(buttons).YMin}");
        Assert.True(TutorialTargets.WorldRect(headless.World.Root.Find("Game/Screens/game/top_bar")!).YMax <= World.ReferenceHeight + 0.01f);
    }
}
