/*
 * Checks how CoinController turns a gain of coins or keys into images that fly to a counter icon,
 * and how each landing updates the counter text. CounterScene builds the counters, icons, start
 * box and fly layer, and passes them to the controller. Tests start an animation, step the frames
 * and read the layer's children, the texts and the recorded sounds. Landing times are compared
 * with the controller's own duration and delay, not with fixed numbers.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Anim;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Anim;

public class CoinControllerTests
{
    private sealed class CounterScene
    {
        public CounterScene()
        {
            var topBar = new SceneObject("top_bar", World.Root);
            topBar.Transform.AnchoredPosition = new Vector2(0f, 880f);
            CoinsText = new SceneObject("coins", topBar).AddComponent<Text>();
            KeysText = new SceneObject("keys", topBar).AddComponent<Text>();
            var coinIcon = Box(topBar, "coin_icon", new Vector2(-400f, 0f), new Vector2(70f, 70f));
            var keyIcon = Box(topBar, "key_icon", new Vector2(-200f, 0f), new Vector2(70f, 70f));
            StartSpot = Box(World.Root, "reward_box", new Vector2(0f, -500f), new Vector2(120f, 120f));
            FlyLayer = new SceneObject("fly_layer", World.Root);
            FlyLayer.Transform.FillParent();
            Controller = CoinController.Create(new SceneObject("managers", World.Root), FlyLayer, null, CoinsText, KeysText,
                coinIcon.Transform, keyIcon.Transform, null, Sounds);
            World.Step();
        }

        public FrameWorld World { get; } = new();

        public RecordingSounds Sounds { get; } = new();

        public Text CoinsText { get; }

        public Text KeysText { get; }

        public SceneObject StartSpot { get; }

        public SceneObject FlyLayer { get; }

        public CoinController Controller { get; }

        /// <summary>
        /// Inactive children are skipped, so an image kept in the layer but switched off does not
        /// count as flying.
        /// </summary>
        public List<SceneObject> Flying(string name) => [.. FlyLayer.Children.Where(c => c.ActiveSelf && c.Name == name)];

        private static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size)
        {
            var box = new SceneObject(name, parent);
            box.Transform.AnchoredPosition = position;
            box.Transform.SizeDelta = size;
            return box;
        }
    }

    // From, to, keys or coins, the number of images and the counter's value as each one lands.
    public static TheoryData<int, int, bool, int, int[]> FlyIns => new()
    {
        { 100, 105, false, 5, [101, 102, 103, 104, 105] },
        { 100, 109, false, 9, [101, 102, 103, 104, 105, 106, 107, 108, 109] },
        { 100, 110, false, 1, [110] },
        { 100, 125, false, 2, [112, 125] },
        { 100, 400, false, 15, [.. Enumerable.Range(1, 15).Select(i => 100 + 20 * i)] },
        { 3, 23, true, 15, [.. Enumerable.Range(1, 15).Select(i => 3 + 20 * i / 15)] },
        { 2, 3, true, 1, [3] },
        { 100, 100, false, 0, [] },
    };

    /// <summary>
    /// The rows fit one image per unit for keys and for gains under ten coins, and one per ten
    /// coins from there on, with at most 15. Landing i shows from + gain * i / images, rounded
    /// down: 100 to 125 uses two images, giving 100 + 25 / 2 = 112 and then 125. No gain gives no
    /// image and leaves the text alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlyIns))]
    public void ImagesFlyOneAfterAnotherAndEachLandingWritesItsShare(int from, int to, bool keys, int images, int[] landings)
    {
        var scene = new CounterScene();
        var controller = scene.Controller;
        var counter = keys ? scene.KeysText : scene.CoinsText;
        // A text no landing can write, so the first landing is seen as a change.
        counter.Content = "before";

        if (keys) controller.AnimateKeys(from, to, scene.StartSpot.Transform);
        else controller.AnimateCoins(from, to, scene.StartSpot.Transform);
        var started = scene.World.Seconds;
        // All images are in the layer from the start, although they land one after another.
        Assert.Equal(images, scene.Flying(keys ? "flying_key" : "flying_coin").Count);
        var shown = new List<(string Text, float At)>();
        while (scene.World.Seconds < started + 3f)
        {
            scene.World.Step();
            // Only changes of text are noted, so two landings with the same value, or within one
            // frame, would count as one. The values in each row rise at every landing.
            if (counter.Content != (shown.Count == 0 ? "before" : shown[^1].Text)) shown.Add((counter.Content, scene.World.Seconds - started));
        }

        Assert.Equal([.. landings.Select(v => $"x {v}")], shown.Select(s => s.Text));
        for (var i = 0; i < shown.Count; i++)
        {
            // Landing i is due after one flight and i delays. Time is only seen once per frame,
            // hence the two frames of slack.
            Assert.InRange(shown[i].At, controller.animationDuration + controller.delayBetweenCoins * i,
                controller.animationDuration + controller.delayBetweenCoins * i + 2 * FrameWorld.FrameSeconds);
        }
        // The sound belongs to the award, not to the image: it plays once for fifteen images and
        // also once for the row with none.
        Assert.Equal(["coins-awarded"], scene.Sounds.Played);
        Assert.Empty(scene.Flying("flying_coin"));
        Assert.Empty(scene.Flying("flying_key"));
    }

    [Fact]
    public void ImagesStartOverTheStartSpotAndLandOnTheCounterIconWithItsSize()
    {
        var scene = new CounterScene();
        var icon = scene.Controller.animateTo!;

        scene.Controller.AnimateCoins(0, 1, scene.StartSpot.Transform);
        var coin = Assert.Single(scene.Flying("flying_coin"));
        Assert.Equal(scene.StartSpot.Transform.Position, coin.Transform.Position);
        // The image takes the start box's 120 by 120 and has to come within 1 of the icon's width
        // by the end of the flight.
        Assert.Equal(new Vector2(120f, 120f), coin.Transform.Size);
        // Stops short of the landing, because the image has to be still on its way to be measured.
        // The ranges below allow for the rest of the path.
        scene.World.RunTo(scene.Controller.animationDuration - FrameWorld.FrameSeconds);

        Assert.InRange(Vector3.Distance(icon.Position, coin.Transform.Position), 0f, 2f);
        Assert.Equal(icon.Size.X, coin.Transform.Size.X, 1f);
    }

    [Fact]
    public void AStartSpotThatIsGoneFallsBackToTheDefaultOne()
    {
        var scene = new CounterScene();
        scene.StartSpot.Destroy();
        // A destroyed object goes at the end of the frame, so one frame must pass before the start
        // spot counts as gone.
        scene.World.Step();

        scene.Controller.AnimateCoins(0, 1, scene.StartSpot.Transform);

        var coin = Assert.Single(scene.Flying("flying_coin"));
        Assert.Equal(scene.Controller.animateFrom!.Position, coin.Transform.Position);
    }

    /// <summary>
    /// The number is written without a thousands separator, and zero is shown rather than left
    /// blank.
    /// </summary>
    [Fact]
    public void CountersShowTheAmountAfterAnX()
    {
        var scene = new CounterScene();

        scene.Controller.SetCoinsText(1250);
        scene.Controller.SetKeysText(0);

        Assert.Equal("x 1250", scene.CoinsText.Content);
        Assert.Equal("x 0", scene.KeysText.Content);
    }
}
