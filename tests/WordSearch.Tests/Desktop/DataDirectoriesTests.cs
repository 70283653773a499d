/*
 * Checks where the game keeps its data: the XDG default, a directory requested by the user, and
 * the exit code when the directory cannot be created.
 */
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public class DataDirectoriesTests
{
    /// <summary>
    /// A missing, empty or relative XDG_DATA_HOME is ignored in favour of .local/share under the
    /// home folder.
    /// </summary>
    [Theory]
    [InlineData("/srv/data", "/srv/data/WordSearch")]
    [InlineData(null, "/home/ann/.local/share/WordSearch")]
    [InlineData("", "/home/ann/.local/share/WordSearch")]
    [InlineData("relative/data", "/home/ann/.local/share/WordSearch")]
    public void TheDefaultFollowsXdgDataHome(string? xdgDataHome, string expected)
    {
        // The lookup answers for XDG_DATA_HOME alone, so the result does not depend on the
        // machine's own environment.
        var directory = DataDirectories.DefaultDataDirectory(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/ann");

        Assert.Equal(expected, directory);
    }

    [Fact]
    public void ARequestedDirectoryWinsAndBecomesAbsolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), DataDirectories.Resolve("saves"));
    }

    [Fact]
    public void ADataDirectoryThatCannotBeMadeStopsTheProgramBeforeItsWindowOpens()
    {
        // An ordinary file stands where a parent folder is needed, so creating "saves" beneath it
        // must fail whatever rights the user has.
        var blocker = Path.GetTempFileName();
        try
        {
            var exitCode = Program.Main(["--data-dir", Path.Combine(blocker, "saves")]);

            Assert.Equal(CommandLine.UsageExitCode, exitCode);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
