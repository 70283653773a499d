using System.Numerics;
using WordSearch.Desktop;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Desktop;

public class StartSceneTests
{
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

        var problems = headless.World.Log.Entries.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message);
        Assert.Empty(problems);
        Assert.False(headless.DrawList.Glyphs.IsEmpty);
    }

    [Fact]
    public void WithoutItsFontTheDemoStillDrawsAndSaysWhy()
    {
        var headless = new HeadlessWorld();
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

        headless.Click(CentreOf(root.Find("Demo/Controls/Button")!.Transform));
        headless.Click(CentreOf(root.Find("Demo/Controls/Toggle")!.Transform));
        headless.Step();

        Assert.Equal("1 回", root.Find("Demo/Controls/Clicks")!.GetComponent<Text>()!.Content);
        Assert.Equal("音 OFF", root.Find("Demo/Controls/ToggleLabel")!.GetComponent<Text>()!.Content);
        Assert.False(root.Find("Demo/Controls/Toggle")!.GetComponent<Toggle>()!.IsOn);
    }

    [Fact]
    public void TheArtDemoSaysOnceHowLongTheArtTookToBuild()
    {
        var headless = StartDemo(DemoKind.Art);

        Assert.Single(headless.World.Log.Entries, entry => entry.Message.StartsWith("[Art] ", StringComparison.Ordinal) && entry.Message.EndsWith(" ms", StringComparison.Ordinal));
    }

    private static Vector2 CentreOf(RectTransform transform) => transform.TransformPoint(transform.Rect.Center);
}
