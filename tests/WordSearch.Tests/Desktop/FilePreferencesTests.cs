/*
 * Checks that preferences survive being written to a JSON file and read again, and that neither a
 * damaged file nor a failed write stops the game. Most tests save through one FilePreferences and
 * read through a second one on the same path, which proves the value came from the file and not
 * from memory. All instances in a test share one log, so an empty log at the end means that no
 * step complained. The files live in a temporary folder that Dispose deletes.
 */
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "wordsearch-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter log = new();

    /// <summary>
    /// Nothing creates the "nested" folder in advance, so the tests that save straight away also
    /// require Save to make missing parent folders.
    /// </summary>
    private string FilePath => Path.Combine(directory, "nested", "preferences.json");

    public void Dispose()
    {
        if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void SavedValuesComeBackWithTheirKinds()
    {
        var first = new FilePreferences(FilePath, log);
        first.SetInt("RememberMe", 1);
        first.SetFloat("music_volume", 0.1f);
        first.SetString("player_name", "さくら \"Sakura\"");
        first.SetInt("doomed", 5);
        first.DeleteKey("doomed");
        first.Save();

        var second = new FilePreferences(FilePath, log);

        Assert.Equal(1, second.GetInt("RememberMe"));
        Assert.Equal(0.1f, second.GetFloat("music_volume"));
        Assert.Equal("さくら \"Sakura\"", second.GetString("player_name"));
        Assert.False(second.HasKey("doomed"));
        // Each value keeps the kind it was stored with. Reading it as another kind gives the
        // caller's default and no conversion, so the int 1 in RememberMe does not come back as 1.0
        // or "1".
        Assert.Equal(-1, second.GetInt("music_volume", -1));
        Assert.Equal(-1f, second.GetFloat("RememberMe", -1f));
        Assert.Equal("none", second.GetString("RememberMe", "none"));
        Assert.Equal("", log.ToString());
    }

    [Fact]
    public void SavingLeavesOnlyTheFinishedFile()
    {
        var preferences = new FilePreferences(FilePath, log);
        preferences.SetInt("coins", 3);
        preferences.Save();
        preferences.SetInt("coins", 4);
        preferences.Save();

        // Lists the folder after two saves, so a temporary or backup file left by either would
        // show up here.
        Assert.Equal(["preferences.json"], Directory.GetFiles(Path.GetDirectoryName(FilePath)!).Select(Path.GetFileName));
        Assert.Equal(4, new FilePreferences(FilePath, log).GetInt("coins"));
    }

    [Fact]
    public void DeleteAllEmptiesTheFileToo()
    {
        var preferences = new FilePreferences(FilePath, log);
        preferences.SetInt("coins", 3);
        preferences.Save();
        preferences.DeleteAll();
        preferences.Save();

        Assert.False(new FilePreferences(FilePath, log).HasKey("coins"));
    }

    /// <summary>
    /// Each row is unreadable in its own way: no JSON, an array at the root, a bare number without
    /// a kind, a value that does not fit its kind, an unknown kind, no kind, two kinds, a missing
    /// closing brace, numbers too large for a float in both directions, and half of a surrogate
    /// pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"coins\": 5}")]
    [InlineData("{\"coins\": {\"int\": \"five\"}}")]
    [InlineData("{\"coins\": {\"blob\": 1}}")]
    [InlineData("{\"coins\": {}}")]
    [InlineData("{\"coins\": {\"int\": 1, \"float\": 2}}")]
    [InlineData("{\"coins\": {\"int\": 1}")]
    [InlineData("{\"coins\": {\"float\": 1e400}}")]
    [InlineData("{\"coins\": {\"float\": -1e400}}")]
    [InlineData("{\"coins\": {\"string\": \"\\udc00\"}}")]
    public void ABrokenFileIsKeptAsideAndTheGameStartsWithDefaults(string contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, contents);

        var preferences = new FilePreferences(FilePath, log);

        Assert.False(preferences.HasKey("coins"));
        // The contents must be moved or copied unchanged, so that a player's data can still be
        // rescued by hand after the game has saved over the original path.
        Assert.Equal(contents, File.ReadAllText(FilePath + ".broken"));
        Assert.Contains("is unreadable", log.ToString());
        preferences.SetInt("coins", 7);
        preferences.Save();
        Assert.Equal(7, new FilePreferences(FilePath, log).GetInt("coins"));
    }

    [Fact]
    public void AFileSavedWithAByteOrderMarkReadsAsUsual()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // The encoding is chosen to put a byte order mark in front of the JSON, which must not
        // make the file count as broken.
        File.WriteAllText(FilePath, "{\"coins\": {\"int\": 5}}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(5, new FilePreferences(FilePath, log).GetInt("coins"));
        Assert.Equal("", log.ToString());
    }

    [Fact]
    public void ANumberWithoutJsonFormIsRefusedAndEverySaveAfterItStillWorks()
    {
        var preferences = new FilePreferences(FilePath, log);
        preferences.SetFloat("volume", 0.5f);
        // JSON has no form for infinity or NaN. Each is refused when set, so the earlier 0.5 stays
        // in place and the later Save has nothing it cannot write.
        preferences.SetFloat("volume", float.PositiveInfinity);
        preferences.SetFloat("volume", float.NaN);
        preferences.Save();

        Assert.Equal(0.5f, new FilePreferences(FilePath, log).GetFloat("volume"));
        Assert.Contains("is not a number that can be kept", log.ToString());
    }

    [Fact]
    public void AFailedWriteLeavesNoTemporaryFileBehind()
    {
        var preferences = new FilePreferences(FilePath, log);
        preferences.SetInt("coins", 3);
        // A directory where the file should go makes the rename fail after the temporary file was written.
        Directory.CreateDirectory(FilePath);

        // Must return normally although the write fails; the failure shows up only in the log.
        preferences.Save();

        Assert.Contains("could not save", log.ToString());
        Assert.False(File.Exists(FilePath + ".tmp"));
    }
}
