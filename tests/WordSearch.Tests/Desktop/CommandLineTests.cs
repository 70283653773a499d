using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public class CommandLineTests
{
    public static TheoryData<string[], DesktopOptions> ValidArguments => new()
    {
        { [], new DesktopOptions() },
        { ["--demo", "--autoplay"], new DesktopOptions { Demo = DemoKind.Toolkit, Autoplay = true } },
        { ["--demo"], new DesktopOptions { Demo = DemoKind.Toolkit } },
        { ["--demo", "art"], new DesktopOptions { Demo = DemoKind.Art } },
        { ["--demo", "art", "--seed", "3"], new DesktopOptions { Demo = DemoKind.Art, Seed = 3 } },
        { ["--seed", "3", "--demo", "art"], new DesktopOptions { Demo = DemoKind.Art, Seed = 3 } },
        { ["--help"], new DesktopOptions { Help = true } },
        { ["--data-dir", "/tmp/saves"], new DesktopOptions { DataDirectory = "/tmp/saves" } },
        { ["--seed", "-42"], new DesktopOptions { Seed = -42 } },
        { ["--size", "800x600"], new DesktopOptions { WindowWidth = 800, WindowHeight = 600 } },
        { ["--frames", "120", "--screenshot", "out/shot.PNG"], new DesktopOptions { Frames = 120, ScreenshotPath = "out/shot.PNG" } },
        { ["--seed", "1", "--seed", "2"], new DesktopOptions { Seed = 2 } },
        { ["--screen", "levels"], new DesktopOptions { StartScreen = "levels" } },
    };

    [Theory]
    [MemberData(nameof(ValidArguments))]
    public void ValidArgumentsGiveTheirOptions(string[] args, DesktopOptions expected)
    {
        var options = CommandLine.Parse(args, out var error);

        Assert.Equal(expected, options);
        Assert.Equal("", error);
    }

    [Theory]
    [InlineData(new[] { "--fullscreen" }, "unknown argument '--fullscreen'")]
    [InlineData(new[] { "demo" }, "unknown argument 'demo'")]
    [InlineData(new[] { "--demo", "cats" }, "--demo shows the toolkit, or with 'art' the art kit; there is no 'cats' demo")]
    [InlineData(new[] { "--demo", "Art" }, "--demo shows the toolkit, or with 'art' the art kit; there is no 'Art' demo")]
    [InlineData(new[] { "--demo", "" }, "--demo shows the toolkit, or with 'art' the art kit; there is no '' demo")]
    [InlineData(new[] { "--seed" }, "--seed needs a value")]
    [InlineData(new[] { "--screen" }, "--screen needs a value")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a value")]
    [InlineData(new[] { "--data-dir", "--demo" }, "--data-dir needs a value")]
    [InlineData(new[] { "--seed", "abc" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed needs a whole number")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a positive whole number")]
    [InlineData(new[] { "--frames", "-3" }, "--frames needs a positive whole number")]
    [InlineData(new[] { "--frames", "1.5" }, "--frames needs a positive whole number")]
    [InlineData(new[] { "--size", "800" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "0x600" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "800x600x2" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "100000x600" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "-800x600" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--screenshot", "shot.jpg" }, "--screenshot writes a PNG file")]
    public void BadArgumentsAreRefusedWithAReason(string[] args, string reason)
    {
        var options = CommandLine.Parse(args, out var error);

        Assert.Null(options);
        Assert.StartsWith(reason, error);
    }

    [Theory]
    [InlineData(new[] { "--frames", "none" }, CommandLine.UsageExitCode)]
    [InlineData(new[] { "--unknown" }, CommandLine.UsageExitCode)]
    [InlineData(new[] { "--help" }, 0)]
    public void TheProgramExitsWithoutAWindowForHelpAndBadArguments(string[] args, int exitCode)
    {
        Assert.Equal(exitCode, Program.Main(args));
    }
}
