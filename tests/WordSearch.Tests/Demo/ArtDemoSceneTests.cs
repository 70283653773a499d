/*
 * Builds the art demo scene in a headless world and checks what it shows and which sounds it
 * plays, with no window or audio device involved. Each test calls Start for a world of its own, so
 * nothing is shared between tests. The tests then reach objects by their path under the root, such
 * as "ArtDemo/Legend/Played", so renaming a scene object breaks them. The layout test measures
 * through Descendants and WorldRect, while the sound tests press keys and read the headless
 * platform's record of played sounds.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Scene;
using WordSearch.Game.Demo;

namespace WordSearch.Tests.Demo;

public class ArtDemoSceneTests
{
    private static readonly string FontPath = Path.Combine(AppContext.BaseDirectory, "content", "fonts", DemoScene.FontFileName);

    /// <summary>
    /// The scene has already run two steps when a test gets it, so the checks see it after its
    /// updates and not just as built.
    /// </summary>
    private static (HeadlessWorld Headless, ArtKit Art) Start()
    {
        var headless = new HeadlessWorld();
        var art = ArtKit.Build(headless.World.Atlas);
        ArtDemoScene.Build(headless.World, art, FontPath);
        headless.Step(2);
        return (headless, art);
    }

    [Fact]
    public void EverySpriteIsShownOnBothHalvesWithoutWarnings()
    {
        var (headless, art) = Start();
        var root = headless.World.Root;

        // Picks out the messages of entries above or below Info, so a failure prints the texts
        // themselves.
        Assert.Empty(headless.World.Log.Entries.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message));
        foreach (var half in new[] { "ArtDemo/Light", "ArtDemo/Dark" })
        {
            var images = Descendants(root.Find(half)!).Select(o => o.GetComponent<Image>()).OfType<Image>().ToList();
            foreach (var id in art.Sprites.Ids)
            {
                // A sprite with a zero border only has to appear as a Simple image; one with a
                // border must appear a second time as a Sliced image in the same half.
                Assert.Contains(images, image => image.Sprite?.Name == id && image.Type == ImageType.Simple);
                if (!art.Sprites.Get(id).Border.IsZero) Assert.Contains(images, image => image.Sprite?.Name == id && image.Type == ImageType.Sliced);
            }
        }
    }

    [Fact]
    public void EveryPictureStaysInsideItsHalfAndClearOfTheLegend()
    {
        var (headless, _) = Start();
        var root = headless.World.Root;
        var legend = WorldRect(root.Find("ArtDemo/Legend")!);

        foreach (var half in new[] { "ArtDemo/Light", "ArtDemo/Dark" })
        {
            var halfObject = root.Find(half)!;
            var bounds = WorldRect(halfObject);
            foreach (var picture in Descendants(halfObject).Where(o => o.Name is "Sprite" or "Label"))
            {
                var rect = WorldRect(picture);
                var where = $"{picture.Parent} in {half} at {rect}";
                // Touching the edge of the half is allowed, since the comparisons include
                // equality.
                Assert.True(rect.XMin >= bounds.XMin && rect.XMax <= bounds.XMax && rect.YMin >= bounds.YMin && rect.YMax <= bounds.YMax, where);
                // Two rectangles overlap when they cross on both axes. The strict comparisons let
                // a picture share an edge with the legend, so one that ends at x = 100 where the
                // legend begins at 100 passes.
                Assert.False(rect.XMin < legend.XMax && rect.XMax > legend.XMin && rect.YMin < legend.YMax && rect.YMax > legend.YMin, where);
            }
        }
    }

    [Fact]
    public void CategoryBadgesCarryTheirKanji()
    {
        var (headless, _) = Start();
        var dark = headless.World.Root.Find("ArtDemo/Dark")!;

        foreach (var style in CategoryStyles.All)
        {
            var kanji = dark.Find($"{style.BadgeSpriteId}/Sprite/Kanji")!.GetComponent<Text>()!;
            Assert.Equal(style.Kanji, kanji.Content);
        }
    }

    [Theory]
    [InlineData(Key.Digit1, "highlight")]
    [InlineData(Key.Digit2, "word-found")]
    [InlineData(Key.Digit3, "hint-used")]
    [InlineData(Key.Digit4, "level-complete")]
    [InlineData(Key.Digit5, "coins-awarded")]
    [InlineData(Key.Digit6, "button-click")]
    public void ADigitKeyPlaysItsSoundOnce(Key key, string sound)
    {
        var (headless, _) = Start();

        headless.PressKey(key);

        // Assert.Single fails on no sound as well as on two, and hands back the one entry for the
        // next check.
        var played = Assert.Single(headless.Platform.PlayedSounds);
        Assert.Equal((sound, false), (played.Clip.Name, played.Loop));
        Assert.EndsWith(sound, headless.World.Root.Find("ArtDemo/Legend/Played")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void MStartsTheMusicLoopAndStopsItAgain()
    {
        var (headless, _) = Start();
        var sounds = headless.World.Root.Find("ArtDemo")!.GetComponent<ArtDemoSounds>()!;
        var label = headless.World.Root.Find("ArtDemo/Legend/Music")!.GetComponent<Text>()!;
        Assert.EndsWith("OFF", label.Content);

        headless.PressKey(Key.M);

        var played = Assert.Single(headless.Platform.PlayedSounds);
        Assert.Equal(("music", true), (played.Clip.Name, played.Loop));
        Assert.True(sounds.MusicPlaying);
        Assert.EndsWith("ON", label.Content);

        headless.PressKey(Key.M);

        // Still one entry after the second press: stopping the loop neither starts another sound
        // nor removes the record of the first.
        Assert.Single(headless.Platform.PlayedSounds);
        Assert.False(sounds.MusicPlaying);
        Assert.EndsWith("OFF", label.Content);
    }

    /// <summary>
    /// Walks the whole subtree depth first, each child ahead of its own children. The parent itself
    /// is not in the result.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Transforms just two opposite corners into world space, which gives the true bounds only
    /// while the object is not rotated or mirrored.
    /// </summary>
    private static Rect WorldRect(SceneObject sceneObject)
    {
        var transform = sceneObject.Transform;
        var rect = transform.Rect;
        var min = transform.TransformPoint(new System.Numerics.Vector2(rect.XMin, rect.YMin));
        var max = transform.TransformPoint(new System.Numerics.Vector2(rect.XMax, rect.YMax));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
