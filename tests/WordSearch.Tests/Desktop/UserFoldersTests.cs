/*
 * Checks where the game keeps its data, pictures and documents on each system. UserFolders.Resolve
 * sees the machine only through a UserEnvironment, so Machine can describe any system in memory,
 * and cases for all three run on any host; a variable or file that is not listed reads as null.
 * The last test is different: it runs Program.Main against the real file system.
 */
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public class UserFoldersTests
{
    // A machine described by its system, home folder, variables, existing folders and files.
    private static UserEnvironment Machine(DesktopSystem system, string home, (string Name, string Value)[]? variables = null,
        string[]? folders = null, (string Path, string Text)[]? files = null) =>
        new(system, home,
            name => variables?.FirstOrDefault(v => v.Name == name).Value,
            path => folders?.Contains(path) == true,
            path => files?.FirstOrDefault(f => f.Path == path).Text);

    /// <summary>
    /// Expected folders are listed as data, pictures, documents; the last two fall back to the data
    /// folder when nothing better is known. In the Japanese case "$HOME/ピクチャ" becomes
    /// /home/ann/ピクチャ and wins over the existing Pictures folder, while "$HOME/", the home folder
    /// itself, counts as unset, so documents go to the data folder. Paths must be joined by the
    /// rules of the described system, not the host's: D:\Roaming\ gives D:\Roaming\WordSearch with
    /// a single separator.
    /// </summary>
    public static TheoryData<string, UserEnvironment, UserFolders> Cases => new()
    {
        { "Linux, nothing set", Machine(DesktopSystem.Linux, "/home/ann"),
            new("/home/ann/.local/share/WordSearch", "/home/ann/.local/share/WordSearch", "/home/ann/.local/share/WordSearch") },
        { "Linux, XDG variables", Machine(DesktopSystem.Linux, "/home/ann",
                [("XDG_DATA_HOME", "/srv/data"), ("XDG_PICTURES_DIR", "/media/photos"), ("XDG_DOCUMENTS_DIR", "/media/docs")]),
            new("/srv/data/WordSearch", "/media/photos", "/media/docs") },
        { "Linux, relative XDG_DATA_HOME is ignored, English folders exist", Machine(DesktopSystem.Linux, "/home/ann",
                [("XDG_DATA_HOME", "relative/data")], ["/home/ann/Pictures", "/home/ann/Documents"]),
            new("/home/ann/.local/share/WordSearch", "/home/ann/Pictures", "/home/ann/Documents") },
        { "Linux, Japanese desktop names its folders in user-dirs.dirs", Machine(DesktopSystem.Linux, "/home/ann",
                folders: ["/home/ann/Pictures"],
                files: [("/home/ann/.config/user-dirs.dirs", "# written by xdg-user-dirs-update\r\nXDG_PICTURES_DIR=\"$HOME/ピクチャ\"\nXDG_DOCUMENTS_DIR=\"$HOME/\"\n")]),
            new("/home/ann/.local/share/WordSearch", "/home/ann/ピクチャ", "/home/ann/.local/share/WordSearch") },
        { "Linux, user-dirs.dirs under XDG_CONFIG_HOME", Machine(DesktopSystem.Linux, "/home/ann", [("XDG_CONFIG_HOME", "/cfg")],
                files: [("/cfg/user-dirs.dirs", "XDG_PICTURES_DIR=\"/mnt/pics\"\n")]),
            new("/home/ann/.local/share/WordSearch", "/mnt/pics", "/home/ann/.local/share/WordSearch") },
        { "Windows, APPDATA set", Machine(DesktopSystem.Windows, @"C:\Users\ann", [("APPDATA", @"D:\Roaming\")],
                [@"C:\Users\ann\Pictures", @"C:\Users\ann\Documents"]),
            new(@"D:\Roaming\WordSearch", @"C:\Users\ann\Pictures", @"C:\Users\ann\Documents") },
        { "Windows, no APPDATA, XDG variables mean nothing", Machine(DesktopSystem.Windows, @"C:\Users\ann", [("XDG_DATA_HOME", "/srv/data")]),
            new(@"C:\Users\ann\AppData\Roaming\WordSearch", @"C:\Users\ann\AppData\Roaming\WordSearch", @"C:\Users\ann\AppData\Roaming\WordSearch") },
        { "Windows, relative APPDATA is ignored", Machine(DesktopSystem.Windows, @"C:\Users\ann", [("APPDATA", "Roaming")]),
            new(@"C:\Users\ann\AppData\Roaming\WordSearch", @"C:\Users\ann\AppData\Roaming\WordSearch", @"C:\Users\ann\AppData\Roaming\WordSearch") },
        { "macOS", Machine(DesktopSystem.MacOS, "/Users/ann", [("XDG_DATA_HOME", "/srv/data"), ("XDG_PICTURES_DIR", "/x")],
                ["/Users/ann/Pictures", "/Users/ann/Documents"]),
            new("/Users/ann/Library/Application Support/WordSearch", "/Users/ann/Pictures", "/Users/ann/Documents") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachSystemKeepsTheGameInItsOwnFolders(string machine, UserEnvironment environment, UserFolders expected)
    {
        // Assert.True is used so that the machine's description becomes the failure message. The
        // comparison relies on UserFolders being equal by value.
        Assert.True(expected == UserFolders.Resolve(environment), machine);
    }

    /// <summary>
    /// A relative home is treated like a missing one: "home/ann" has no leading slash and
    /// "Users\ann" has no drive. The result is null, not a path that would depend on the working
    /// directory.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Linux, "")]
    [InlineData(DesktopSystem.Linux, "home/ann")]
    [InlineData(DesktopSystem.Windows, "Users\\ann")]
    public void WithoutAnAbsoluteHomeNoFolderIsGuessed(DesktopSystem system, string home)
    {
        Assert.Null(UserFolders.Resolve(Machine(system, home)));
    }

    [Fact]
    public void ARequestedDataFolderWinsBecomesAbsoluteAndTakesThePicturesWhenThereIsNoHome()
    {
        // With no home there is nowhere else for pictures and documents, so all three folders
        // become "saves" made absolute against the working directory.
        var folders = UserFolders.Resolve(Machine(DesktopSystem.Linux, ""), "saves");

        Assert.Equal(new UserFolders(Path.GetFullPath("saves"), Path.GetFullPath("saves"), Path.GetFullPath("saves")), folders);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeStopsTheProgramBeforeItsWindowOpens()
    {
        // GetTempFileName creates a real file, and no folder can be made beneath a file, so
        // creating the data folder fails whatever rights the user has.
        var blocker = Path.GetTempFileName();
        try
        {
            // Main runs inside the test process, so it has to return before opening a window, or
            // the test would hang on it.
            var exitCode = Program.Main(["--data-dir", Path.Combine(blocker, "saves")]);

            Assert.Equal(CommandLine.UsageExitCode, exitCode);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
