/*
 * Pins down how the desktop program reads its arguments: which options come out, which message a
 * bad argument gives, and which exit code follows. CommandLine.Parse returns either options with
 * an empty error, or null with a reason, and the first two theories cover one side each. The third
 * checks the file names made for extra screenshot frames. The last goes through Program.Main in
 * the test's own process, so its cases must be ones that return before a window opens.
 */
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Each row sets only the options its arguments change, so the comparison also proves that the
    /// others keep their defaults. The rows fix several rules: the order of options does not
    /// matter, the last of a repeated option wins (--seed 1 --seed 2 gives 2), and --demo may stand
    /// alone, in which case a following option such as --autoplay is not taken as its value.
    /// </summary>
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
        { ["--debug", "--date", "2026-12-26"], new DesktopOptions { Debug = true, Today = new DateOnly(2026, 12, 26) } },
        { ["--autoplay", "--speed", "8"], new DesktopOptions { Autoplay = true, Speed = 8 } },
        { ["--import", "/tmp/class 1.tsv"], new DesktopOptions { ImportPath = "/tmp/class 1.tsv" } },
    };

    [Theory]
    [MemberData(nameof(ValidArguments))]
    public void ValidArgumentsGiveTheirOptions(string[] args, DesktopOptions expected)
    {
        var options = CommandLine.Parse(args, out var error);

        // Expected and parsed options are separate objects, so this relies on DesktopOptions
        // comparing by value.
        Assert.Equal(expected, options);
        Assert.Equal("", error);
    }

    /// <summary>
    /// Many rows sit just outside a limit: speed 0 and 21 around the range 1 to 20, frames 0 below
    /// the lowest allowed 1. The seed 99999999999 is a whole number but exceeds the int maximum of
    /// 2147483647. A value that begins with two dashes counts as missing, as in --data-dir --demo,
    /// whereas -42 is accepted as a seed above. Demo names are case-sensitive, so "Art" is refused.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "unknown argument '--fullscreen'")]
    [InlineData(new[] { "demo" }, "unknown argument 'demo'")]
    [InlineData(new[] { "--demo", "cats" }, "--demo shows the toolkit, or with 'art' the art kit; there is no 'cats' demo")]
    [InlineData(new[] { "--demo", "Art" }, "--demo shows the toolkit, or with 'art' the art kit; there is no 'Art' demo")]
    [InlineData(new[] { "--demo", "" }, "--demo shows the toolkit, or with 'art' the art kit; there is no '' demo")]
    [InlineData(new[] { "--seed" }, "--seed needs a value")]
    [InlineData(new[] { "--screen" }, "--screen needs a value")]
    [InlineData(new[] { "--import" }, "--import needs a value")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a value")]
    [InlineData(new[] { "--data-dir", "--demo" }, "--data-dir needs a value")]
    [InlineData(new[] { "--seed", "abc" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed needs a whole number")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a positive whole number")]
    [InlineData(new[] { "--frames", "-3" }, "--frames needs a positive whole number")]
    [InlineData(new[] { "--frames", "1.5" }, "--frames needs a positive whole number")]
    [InlineData(new[] { "--speed", "0" }, "--speed needs a whole number from 1 to 20")]
    [InlineData(new[] { "--speed", "21" }, "--speed needs a whole number from 1 to 20")]
    [InlineData(new[] { "--size", "800" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "0x600" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "800x600x2" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "100000x600" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "-800x600" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--screenshot", "shot.jpg" }, "--screenshot writes a PNG file")]
    [InlineData(new[] { "--screenshot-at", "60" }, "--screenshot-at needs --screenshot FILE")]
    [InlineData(new[] { "--screenshot", "a.png", "--screenshot-at", "0" }, "--screenshot-at needs positive whole frame numbers")]
    [InlineData(new[] { "--screenshot", "a.png", "--screenshot-at", "60,,90" }, "--screenshot-at needs positive whole frame numbers")]
    [InlineData(new[] { "--screenshot", "a.png", "--screenshot-at", "60;90" }, "--screenshot-at needs positive whole frame numbers")]
    public void BadArgumentsAreRefusedWithAReason(string[] args, string reason)
    {
        var options = CommandLine.Parse(args, out var error);

        Assert.Null(options);
        // Compares only the start, so the message may go on after the reason, for instance with a
        // hint on usage.
        Assert.StartsWith(reason, error);
    }

    /// <summary>
    /// The first row puts --screenshot-at ahead of --screenshot, so the need for a screenshot file
    /// can be judged only once all arguments have been read.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--screenshot-at", "60,120,240", "--screenshot", "out/shot.png" }, new[] { 60, 120, 240 }, "out/shot-120.png")]
    [InlineData(new[] { "--screenshot", "shot.png", "--screenshot-at", "5" }, new[] { 5 }, "shot-5.png")]
    public void FramesAskedForAreSavedBesideTheScreenshot(string[] args, int[] frames, string secondOrOnlyPicture)
    {
        var options = CommandLine.Parse(args, out _)!;

        Assert.Equal(frames, options.ScreenshotFrames);
        // Picks the second frame when there are several and the only one otherwise. Three frames
        // give index 1, so 120 and out/shot-120.png; a single frame gives index 0, so 5 and
        // shot-5.png. The number goes between the file name and its extension, and the folder is
        // kept.
        Assert.Equal(secondOrOnlyPicture, options.ScreenshotPathAt(frames[Math.Min(1, frames.Length - 1)]));
    }

    /// <summary>
    /// Asking for help counts as success and exits with 0, while a bad value or unknown option
    /// gives the usage code. The date row shows that 26.12.2026 is refused, where 2026-12-26 is
    /// valid.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "none" }, CommandLine.UsageExitCode)]
    [InlineData(new[] { "--unknown" }, CommandLine.UsageExitCode)]
    [InlineData(new[] { "--date", "26.12.2026" }, CommandLine.UsageExitCode)]
    [InlineData(new[] { "--help" }, 0)]
    public void TheProgramExitsWithoutAWindowForHelpAndBadArguments(string[] args, int exitCode)
    {
        Assert.Equal(exitCode, Program.Main(args));
    }
}
