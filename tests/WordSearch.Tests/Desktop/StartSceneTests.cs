/*
 * Builds the start scene in a headless world and checks what it draws, logs and does when clicked,
 * and separately checks how the prepared art is cached on disk. Scene tests go through
 * StartScene.Build and then step frames before they look at the draw list, the log or the scene
 * objects. The cache test calls StartScene.PrepareArt three times on one temporary data folder, so
 * each call finds the files that the one before it left.
 */
using System.Numerics;
using WordSearch.Desktop;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Desktop;

public class StartSceneTests
{
    /// <summary>
    /// Two simulated seconds pass before a test looks at the scene, so checks cover many frames and
    /// not just the first. The content comes from the folder beside the test binaries.
    /// </summary>
    private static HeadlessWorld StartDemo(DemoKind demo)
    {
        var headless = new HeadlessWorld();
        StartScene.Build(headless.World, new DesktopOptions { Demo = demo }, Path.Combine(AppContext.BaseDirectory, "content"));
        headless.StepSeconds(2f);
        return headless;
    }

    [Theory]
    [InlineData(DemoKind.Toolkit)]
    [InlineData(DemoKind.None)]
    [InlineData(DemoKind.Art)]
    public void TheDemoShowsAllItsTextWithoutWarnings(DemoKind demo)
    {
        var headless = StartDemo(demo);

        // Selecting the messages makes a failing Assert.Empty show the texts of the warnings and
        // errors.
        var problems = headless.World.Log.Entries.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message);
        Assert.Empty(problems);
        Assert.False(headless.DrawList.Glyphs.IsEmpty);
    }

    [Fact]
    public void WithoutItsFontTheDemoStillDrawsAndSaysWhy()
    {
        var headless = new HeadlessWorld();
        // This folder is not created here, so the scene has no font file to load.
        StartScene.Build(headless.World, new DesktopOptions { Demo = DemoKind.Toolkit }, Path.Combine(headless.Platform.TemporaryDirectory, "no-content"));
        headless.Step(3);

        Assert.True(headless.World.Log.Contains(LogLevel.Error, "MTLmr3m.ttf"));
        Assert.True(headless.DrawList.Commands.Length > 10);
    }

    [Fact]
    public void TheDemoControlsAnswerThePointer()
    {
        var headless = StartDemo(DemoKind.Toolkit);
        var root = headless.World.Root;

        // Objects are found by their path from the root, and CentreOf turns the middle of each
        // rectangle into the point to click.
        headless.Click(CentreOf(root.Find("Demo/Controls/Button")!.Transform));
        headless.Click(CentreOf(root.Find("Demo/Controls/Toggle")!.Transform));
        headless.Step();

        Assert.Equal("1 回", root.Find("Demo/Controls/Clicks")!.GetComponent<Text>()!.Content);
        Assert.Equal("音 OFF", root.Find("Demo/Controls/ToggleLabel")!.GetComponent<Text>()!.Content);
        Assert.False(root.Find("Demo/Controls/Toggle")!.GetComponent<Toggle>()!.IsOn);
    }

    [Fact]
    public async Task TheArtIsCachedInTheDataFolderReadBackWholeAndABrokenCacheIsDrawnAgain()
    {
        var data = Directory.CreateTempSubdirectory("art-cache-test-");
        try
        {
            var log = new StringWriter();
            var drawn = await StartScene.PrepareArt(data.FullName, log);
            // Exactly one line may have this form; the log may hold other lines as well.
            Assert.Single(log.ToString().Split('\n'), line => line.StartsWith("[Art] ", StringComparison.Ordinal) && line.EndsWith(" ms", StringComparison.Ordinal));
            // The first call must leave a single cache file, whose path is needed below to damage
            // it.
            var file = Assert.Single(Directory.GetFiles(Path.Combine(data.FullName, "cache"), "art-*.bin"));

            var read = await StartScene.PrepareArt(data.FullName, new StringWriter());
            Assert.Equal(drawn.Layout.Pages.Select(Bytes), read.Layout.Pages.Select(Bytes));
            // Regions are sorted by key because the order in which they are enumerated need not be
            // the same after reading. Sounds are compared by id, loop flag and sample count, not
            // by sample values.
            Assert.Equal(drawn.Layout.Regions.OrderBy(r => r.Key), read.Layout.Regions.OrderBy(r => r.Key));
            Assert.Equal(drawn.Sounds.Select(s => (s.Id, s.Loops, s.Samples.Length)), read.Sounds.Select(s => (s.Id, s.Loops, s.Samples.Length)));

            // Three bytes replace the whole cache. The next call has to report that and still
            // return art with as many regions as the first.
            File.WriteAllBytes(file, [1, 2, 3]);
            var broken = new StringWriter();
            var again = await StartScene.PrepareArt(data.FullName, broken);
            Assert.Contains("cannot be read", broken.ToString());
            Assert.Equal(drawn.Layout.Regions.Count, again.Layout.Regions.Count);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Vector2 CentreOf(RectTransform transform) => transform.TransformPoint(transform.Rect.Center);

    /// <summary>
    /// Joins the rows from 0 to Height - 1 into one array, so that two pages can be compared by
    /// value.
    /// </summary>
    private static byte[] Bytes(PagePicture picture) =>
        [.. Enumerable.Range(0, picture.Height).SelectMany(row => picture.Row(row).ToArray())];
}
