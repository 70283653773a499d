/*
 * Checks that screens and popups leave room at the bottom of the canvas for a banner strip. The
 * first tests cover the height formula and a lone Screen driven by a scripted layout; the later
 * ones build the whole game and compare real controls with the strip. Sizes are compared in canvas
 * units, with the strip height taken from the world's own dpi and canvas scale, so the same check
 * holds at both window sizes.
 */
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

    /// <summary>
    /// Stands in for the banner service so that a test decides when it becomes ready.
    /// AreBannerAdsEnabled has to be set before Initialize, because a Screen lays itself out in
    /// answer to the event.
    /// </summary>
    private sealed class ScriptedLayout : IBannerLayout
    {
        public bool IsInitialized { get; set; }
        public bool AreBannerAdsEnabled { get; set; }
        public event Action? OnInitialized;
        public void Initialize()
        {
            // Set before the event is raised, so a handler that reads IsInitialized already sees
            // true.
            IsInitialized = true;
            OnInitialized?.Invoke();
        }
    }

    /// <summary>
    /// Pixels are 50 * dpi / 160 and canvas units are pixels / scale: at 480 dpi that is 150
    /// pixels, and 150 / 3 = 50 units; at 160 dpi it is 50 pixels, and 50 / 0.5 = 100 units.
    /// </summary>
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
        // Lets the screen start while the layout is not yet initialized; until then it keeps no
        // room, whatever the flag says.
        headless.Step();
        Assert.Equal(0f, screen.Transform.OffsetMin.Y, 3);

        layout.AreBannerAdsEnabled = enabled;
        // No step follows, so the event itself must change the screen's offset.
        layout.Initialize();

        // Seen on the canvas: the panel ends at the room's top and still starts at the canvas's top.
        var seen = TutorialTargets.WorldRect(node);
        Assert.Equal(room, seen.YMin, 3);
        Assert.Equal(World.ReferenceHeight, seen.YMax, 3);
    }

    /// <summary>
    /// The list has no banner logic of its own. It fills its parent, so raising the screen's bottom
    /// edge has to raise the list's too.
    /// </summary>
    [Fact]
    public void AListStretchedToTheScreensBottomEndsAtTheBannersTop()
    {
        var headless = new HeadlessWorld(540, 960);
        var layout = new ScriptedLayout { AreBannerAdsEnabled = true };
        var node = new SceneObject("screen", headless.World.Root);
        node.Transform.FillParent();
        var list = new SceneObject("list", node);
        list.Transform.FillParent();
        node.AddComponent(new Screen { adjustForBannerAd = true, bannerLayout = layout });
        // Initialized before the first step here, the opposite order to the test above; the room
        // must be kept either way.
        layout.Initialize();
        headless.Step();

        Assert.Equal(BannerGeometry.HeightCanvas(headless.World.Dpi, headless.World.CanvasScale), TutorialTargets.WorldRect(list).YMin, 3);
    }

    /// <summary>
    /// Both window sizes are run because the strip's canvas height depends on the canvas scale, so
    /// a layout may clear it at one size and not at the other.
    /// </summary>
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
        // Making room at the bottom must not push the top bar off the canvas; the 0.01 allows for
        // rounding.
        Assert.True(TutorialTargets.WorldRect(headless.World.Root.Find("Game/Screens/game/top_bar")!).YMax <= World.ReferenceHeight + 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ThePlayerScreensKeepRoomForTheStrip(int width, int height)
    {
        var headless = new HeadlessWorld(width, height);
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(1f);
        var screens = headless.World.Root.Find("Game/Managers")!.GetComponent<ScreenManager>()!;
        var strip = BannerGeometry.HeightCanvas(headless.World.Dpi, headless.World.CanvasScale);
        foreach (var id in new[] { ScreenIds.LoginPanel, ScreenIds.Leaderboards, ScreenIds.Records })
        {
            screens.Show(id);
            // Runs the switch for a second before measuring, so the rectangle belongs to the
            // screen at rest.
            headless.StepSeconds(1f);
            var bottom = TutorialTargets.WorldRect(headless.World.Root.Find("Game/Screens/" + id)!).YMin;
            Assert.True(bottom >= strip - 0.01f, $"{id} reaches down to {bottom} over a strip of {strip}");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheLevelCompletedPopupsButtonsStayAboveTheStrip(int width, int height)
    {
        var headless = new HeadlessWorld(width, height);
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(1f);
        var strip = BannerGeometry.HeightCanvas(headless.World.Dpi, headless.World.CanvasScale);
        var popup = headless.World.Root.Find("Game/Popups/" + PopupIds.LevelCompleted)!;
        // Switched on directly instead of through PopupManager, so the layout is measured without
        // an opening animation or popup data; one step lets it be laid out.
        popup.SetActive(true);
        headless.Step();
        var buttons = TutorialTargets.WorldRect(popup.Find("content/frame/buttons")!);
        Assert.True(buttons.YMin >= strip, $"the popup's buttons reach down to {buttons.YMin}");
        // They take the place of the screen's button row, which they hide.
        var row = TutorialTargets.WorldRect(headless.World.Root.Find("Game/Screens/game/button_row")!);
        // The centres may differ by up to 5 canvas units in height, so moving either row further
        // means moving the other.
        Assert.InRange(buttons.Center.Y - row.Center.Y, -5f, 5f);
    }
}
