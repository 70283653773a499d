using WordSearch.Engine.Platform;
using WordSearch.Game.Flow;
using WordSearch.Game.Services;

namespace WordSearch.Game.Records;

/// <summary>
/// Everything the records database serves, opened once per run before the game state loads: the profiles and
/// their folders, the leaderboard, the learning log's writer and the login. It knows which profile's game state
/// is loaded (<see cref="Active"/>), remembered between runs.
/// </summary>
public sealed class PlayerRecords : IDisposable
{
    private readonly IPreferences preferences;
    private bool problemShown;

    private PlayerRecords(RecordsDatabase database, ProfileStore profiles, ProfileFolders folders, IPreferences preferences, IGameLog log, TimeProvider clock)
    {
        this.preferences = preferences;
        Database = database;
        Clock = clock;
        Profiles = profiles;
        Leaderboard = new Leaderboard(database.Connection);
        Folders = folders;
        Writer = new EventWriter(database, log);
        Login = new ProfileManager(Profiles, Leaderboard, log);
        Initializer = new RecordsInitializer(done => done(true), log);
        Active = Profiles.FirstOrCreate();
    }

    public RecordsDatabase Database { get; }

    public TimeProvider Clock { get; }

    public ProfileStore Profiles { get; }

    public Leaderboard Leaderboard { get; }

    public ProfileFolders Folders { get; }

    public EventWriter Writer { get; }

    public ProfileManager Login { get; }

    public RecordsInitializer Initializer { get; }

    /// <summary>The profile whose save, settings and progress are loaded.</summary>
    public Profile Active { get; private set; }

    /// <summary>The active profile's folder (created when missing), where its save file lives.</summary>
    public string ActiveFolder => Folders.Prepare(Active);

    public bool RememberMe => preferences.GetInt(RecordsKeys.RememberMe) != 0;

    /// <summary>
    /// Opens the records in the data folder. At the first start a profile "プレイヤー1" is made silently: it takes
    /// over a save from before profiles and logs in at every start, so a player who never opens the panel sees no change.
    /// </summary>
    public static PlayerRecords Open(string dataDirectory, IPreferences preferences, IGameLog log, TimeProvider clock, string saveFileName,
        Content.BlockedWords? blockedNames = null)
    {
        var database = RecordsDatabase.Open(Path.Combine(dataDirectory, RecordsDatabase.FileName), log, clock);
        var store = new ProfileStore(database.Connection, clock, blockedNames);
        var folders = new ProfileFolders(dataDirectory, log);
        var isFirstStart = store.All().Count == 0;
        // A replaced records file forgot the profiles, not their saves: each profile folder with a save gets its
        // profile back, so no player's progress is left behind or handed to the next new profile with that id.
        if (isFirstStart)
        {
            foreach (var id in folders.IdsWithSaves(saveFileName))
            {
                store.Restore(id);
                log.Info("[Profiles] The profile " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " was made again for the save in its folder");
            }
        }
        var records = new PlayerRecords(database, store, folders, preferences, log, clock);
        if (isFirstStart)
        {
            records.Folders.AdoptEarlierSave(records.Active, saveFileName);
            if (!preferences.HasKey(RecordsKeys.RememberMe)) preferences.SetInt(RecordsKeys.RememberMe, 1);
        }
        var last = preferences.GetInt(RecordsKeys.LastProfileId, (int)records.Active.Id);
        records.MakeActive(records.Profiles.Find(last) ?? records.Active);
        return records;
    }

    /// <summary>Why the records file was replaced at this start, once per run (the message is shown once); null otherwise.</summary>
    public string? TakeProblem()
    {
        var problem = problemShown ? null : Database.Problem;
        problemShown = true;
        return problem;
    }

    /// <summary>Makes the profile the one whose game state is loaded and remembers it for the next start.</summary>
    public void MakeActive(Profile profile)
    {
        Active = profile;
        preferences.SetInt(RecordsKeys.LastProfileId, (int)profile.Id);
        preferences.Save();
    }

    /// <summary>Writes what the learning log still holds and closes the database.</summary>
    public void Dispose()
    {
        Writer.Dispose();
        Database.Dispose();
    }
}
