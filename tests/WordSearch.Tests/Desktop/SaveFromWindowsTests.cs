/*
 * Puts a saved game and a preferences file through a simulated move between machines. Each test
 * stores state through one instance, has AsWindowsText rewrite the file's JSON, and then opens the
 * result with a second instance, which must report the same values as the first.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using WordSearch.Desktop;
using WordSearch.Game.Content;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Desktop;

/// <summary>
/// A player moves from a Windows machine to Linux and copies the game's folder across: the files may have gone
/// through a Windows editor or a copy tool on the way, which leaves CRLF line ends and a byte-order mark.
/// </summary>
public sealed class SaveFromWindowsTests
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly GameContent content = TestContent.Make();

    /// <summary>
    /// Parsing and writing the JSON again with indentation guarantees that there are line breaks to
    /// turn into CRLF, even when the saved text is a single line.
    /// </summary>
    private static byte[] AsWindowsText(string json) =>
        [.. ByteOrderMark, .. Encoding.UTF8.GetBytes(JsonNode.Parse(json)!.ToJsonString(new JsonSerializerOptions { WriteIndented = true }).ReplaceLineEndings("\r\n"))];

    [Fact]
    public void AGameSavedOnWindowsResumesOnLinuxWithItsProgressAndItsBoardInPlay()
    {
        var windows = new GameWorld(content);
        windows.Manager.StartLevel(content.Animals(), 0);
        windows.CompleteBoard();
        windows.Manager.StartLevel(content.Animals(), 1);
        windows.Find("CAT");
        windows.Pause();
        // This is the reference for the comparison below, taken from the running game and not from
        // its file.
        var saved = windows.Manager.Save().ToJsonString();
        var copied = new GameWorld(content);
        File.WriteAllBytes(copied.SavePath, AsWindowsText(windows.SavedText()));

        var linux = copied.Restart(content);

        // The whole save is compared before StartLevel is called on the restored manager, so the
        // comparison covers only what loading did.
        Assert.Equal(saved, linux.Manager.Save().ToJsonString());
        linux.Manager.StartLevel(content.Animals(), 1);
        Assert.Equal(["CAT"], linux.Manager.ActiveBoard!.foundWords);
    }

    [Fact]
    public void PreferencesSavedOnWindowsKeepTheirValuesOnLinux()
    {
        var folder = Path.Combine(Path.GetTempPath(), "wordsearch-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, DesktopPlatform.PreferencesFileName);
        var log = new StringWriter();
        var windows = new FilePreferences(path, log);
        windows.SetInt("launches", 3);
        windows.SetString("name", "ゆき");
        windows.Save();
        File.WriteAllBytes(path, AsWindowsText(File.ReadAllText(path)));

        var linux = new FilePreferences(path, log);

        Assert.Equal((3, "ゆき"), (linux.GetInt("launches"), linux.GetString("name")));
        // Both instances write to this log, so neither saving nor reading the rewritten file may
        // have reported anything.
        Assert.Equal("", log.ToString());
        Directory.Delete(folder, recursive: true);
    }
}
