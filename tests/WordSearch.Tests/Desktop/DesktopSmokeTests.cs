/*
 * Starts the real desktop program as a separate process, lets it run a fixed number of frames, and
 * judges it by its exit code and the files it leaves behind. DisplayRunner supplies the command
 * that gives the program a display, Run starts it and collects its output, and PngImage reads the
 * screenshot back. Screenshots and saved data go into a temporary folder owned by the test, which
 * Dispose removes.
 */
using System.Diagnostics;

namespace WordSearch.Tests.Desktop;

public sealed class DesktopSmokeTests : IDisposable
{
    // Only a guard against a hung window; the test does not judge how fast the program runs.
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Only a name at this point; the folder appears when the program writes into it, which is why
    /// Dispose checks that it exists. xUnit makes a new instance for each test, so every test gets
    /// a fresh folder.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "wordsearch-smoke-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
    }

    [DisplayFact]
    public void TheDemoOpensAWindowAndSavesAScreenshotThatShowsIt()
    {
        var screenshot = Path.Combine(directory, "shots", "demo.png");
        var program = Path.Combine(AppContext.BaseDirectory, "WordSearch.Desktop.dll");
        // Find cannot return null here, because DisplayFact skips the test under that same
        // condition.
        var (fileName, arguments) = DisplayRunner.Find()!.Wrap("dotnet",
            [program, "--demo", "--frames", "120", "--size", "540x960", "--screenshot", screenshot, "--data-dir", Path.Combine(directory, "data")]);

        var (exitCode, output) = Run(fileName, arguments);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        var image = PngImage.Read(screenshot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        // Text edges, rounded corners and the panels' colours give hundreds; a blank or single-colour frame gives a few.
        Assert.True(image.DistinctColours() > 200, $"only {image.DistinctColours()} colours\n{output}");
        Assert.True(File.Exists(Path.Combine(directory, "data", "preferences.json")), "the preferences were not saved on quit");
    }

    [DisplayFact]
    public void AutoplayPlaysTheFirstLevelInTheWindowAndSavesItsCompletion()
    {
        var screenshot = Path.Combine(directory, "shots", "autoplay.png");
        var data = Path.Combine(directory, "data");
        var program = Path.Combine(AppContext.BaseDirectory, "WordSearch.Desktop.dll");
        // The fixed seed makes runs comparable, and the 900 frames must be enough for the bot to
        // complete a board, or there is no save to read below.
        var (fileName, arguments) = DisplayRunner.Find()!.Wrap("dotnet",
            [program, "--autoplay", "--seed", "1", "--frames", "900", "--size", "540x960", "--screenshot", screenshot, "--data-dir", data]);

        var (exitCode, output) = Run(fileName, arguments);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        var image = PngImage.Read(screenshot);
        Assert.True(image.DistinctColours() > 200, $"only {image.DistinctColours()} colours\n{output}");
        // The game saves after every completed board, in the first profile's folder; the bot's first board is the
        // first category's first level.
        var save = File.ReadAllText(Path.Combine(data, "profiles", "1", "save.json"));
        // The first entry must belong to first_words, but its index may be any number.
        Assert.Matches("\"last_completed_levels\":\\[\\{\"key\":\"first_words\",\"index\":\\d+\\}", save);
    }

    private static (int ExitCode, string Output) Run(string fileName, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Both streams are read while the program runs. If one were left unread, its pipe could
        // fill up and block the program until the hang guard ended it.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangGuard))
        {
            // The program may run beneath xvfb-run, so killing only the started process could
            // leave its children alive.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not finish its frames within {HangGuard}");
        }
        // The process has ended by now, so Result waits only for the remaining output to be read.
        return (process.ExitCode, output.Result + errors.Result);
    }
}
