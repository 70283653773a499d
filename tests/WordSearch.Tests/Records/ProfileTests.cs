/*
 * Covers which profile names ProfileStore accepts and what PlayerRecords.Open does on a first
 * start, on a later start and after the records file has become unreadable. Names live in the
 * database, while each save is a file in a folder named by the profile's id, which is what makes
 * recovery from the folders possible. The last active profile is kept in the preferences, so the
 * tests that depend on it pass the same or a prepared MemoryPreferences to Open.
 */
using WordSearch.Engine.Headless;
using WordSearch.Game.Records;

namespace WordSearch.Tests.Records;

public sealed class ProfileTests : IDisposable
{
    private readonly RecordsFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Length is counted in visible characters with a limit of 20: the family emoji is 11 UTF-16
    /// units but counts as one, so it passes with 19 digits and fails with 20. Blocked words match
    /// whole words in any case: "Bum-bum42" is refused, while "Cassie" may contain "ass".
    /// </summary>
    [Theory]
    [InlineData("O'Brien \"Bobby\"", "O'Brien \"Bobby\"")]
    [InlineData("  ../../etc/passwd  ", "../../etc/passwd")]
    [InlineData("x'); DROP TABLE p;--", "x'); DROP TABLE p;--")]
    [InlineData("🦉🌸 はなこ", "🦉🌸 はなこ")]
    [InlineData("👨‍👩‍👧‍👦12345678901234567890", null)]
    [InlineData("👨‍👩‍👧‍👦1234567890123456789", "👨‍👩‍👧‍👦1234567890123456789")]
    [InlineData("   ", null)]
    [InlineData("line\nbreak", "linebreak")]
    [InlineData("Bum-bum42", null)]
    [InlineData("Cassie", "Cassie")]
    public void AnyNameIsStoredAsTypedTrimmedAndItsFolderIsNamedByTheId(string typed, string? kept)
    {
        using var database = folder.Open();
        var store = new ProfileStore(database.Connection, folder.Clock, new Game.Content.BlockedWords(["ASS", "BUM"]));
        // Takes id 1, so the profile under test gets id 2 and the folder "2" expected below.
        store.Create("先にいる人", 0, out _);

        var profile = store.Create(typed, 1, out var message);

        Assert.Equal(kept, profile?.Name);
        if (profile is null)
        {
            Assert.NotEqual("", message);
            return;
        }
        Assert.Equal(profile, store.Find(profile.Id));
        var profileFolder = new ProfileFolders(folder.Directory, folder.Log).Prepare(profile);
        // The path is built from the id, so a name such as "../../etc/passwd" plays no part in it.
        Assert.Equal(Path.Combine(folder.Directory, "profiles", "2"), profileFolder);
        Assert.Equal(2, store.All().Count);
    }

    [Fact]
    public void ADuplicateNameIsRefusedWhateverItsCaseOrSpaces()
    {
        using var database = folder.Open();
        var store = new ProfileStore(database.Connection, folder.Clock);
        store.Create("Ken", 0, out _);

        // Trimming gives "ken", which equals the stored "Ken" once case is ignored.
        Assert.Null(store.Create(" ken ", 1, out var message));
        Assert.Equal(ProfileName.TakenMessage, message);
        Assert.Single(store.All());
    }

    [Fact]
    public void TheFirstStartMakesPlayerOneWhichTakesOverTheEarlierSaveAndIsRemembered()
    {
        var earlier = Path.Combine(folder.Directory, "save.json");
        File.WriteAllText(earlier, "{\"game_manager\":{\"coins\":350}}");
        var preferences = new MemoryPreferences();

        using (var records = PlayerRecords.Open(folder.Directory, preferences, folder.Log, folder.Clock, "save.json"))
        {
            Assert.Equal(ProfileStore.FirstProfileName, records.Active.Name);
            Assert.Equal("{\"game_manager\":{\"coins\":350}}", File.ReadAllText(Path.Combine(records.ActiveFolder, "save.json")));
            // The earlier save is moved, not copied, so no later profile can take it over again.
            Assert.False(File.Exists(earlier));
            Assert.True(records.RememberMe);
            // Making Aya active also stores her as the last profile, which the second Open relies
            // on.
            records.MakeActive(records.Profiles.Create("Aya", 1, out _)!);
        }
        using var again = PlayerRecords.Open(folder.Directory, preferences, folder.Log, folder.Clock, "save.json");

        Assert.Equal("Aya", again.Active.Name);
        Assert.Equal(2, again.Profiles.All().Count);
    }

    [Fact]
    public void AReplacedRecordsFileGivesEveryProfileFolderWithASaveItsProfileBack()
    {
        foreach (var (id, coins) in new[] { (1, 10), (3, 30) })
        {
            var profileFolder = Path.Combine(folder.Directory, ProfileFolders.FolderName, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Directory.CreateDirectory(profileFolder);
            File.WriteAllText(Path.Combine(profileFolder, "save.json"), "{\"game_manager\":{\"coins\":" + coins + "}}");
        }
        // A folder without a save earns no profile, so id 2 is missing from the restored list.
        Directory.CreateDirectory(Path.Combine(folder.Directory, ProfileFolders.FolderName, "2"));
        // These bytes lack the SQLite file header, so the file cannot be read as a database.
        File.WriteAllBytes(folder.DatabasePath, [.. Enumerable.Repeat((byte)0x5A, 8192)]);
        var preferences = new MemoryPreferences();
        preferences.SetInt(RecordsKeys.LastProfileId, 3);

        using var records = PlayerRecords.Open(folder.Directory, preferences, folder.Log, folder.Clock, "save.json");

        // The typed names were lost with the database, so the restored ones are made from the ids.
        Assert.Equal([(1L, "プレイヤー1"), (3L, "プレイヤー3")], records.Profiles.All().Select(p => (p.Id, p.Name)));
        Assert.Equal(3, records.Active.Id);
        Assert.Equal("{\"game_manager\":{\"coins\":30}}", File.ReadAllText(Path.Combine(records.ActiveFolder, "save.json")));
        // A new player gets an id no kept folder has, so nobody starts on someone else's save.
        Assert.Equal(4, records.Profiles.Create("Aya", 0, out _)!.Id);
    }
}
