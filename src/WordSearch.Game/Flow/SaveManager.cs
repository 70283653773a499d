using System.Text.Json.Nodes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The save store: one JSON file in the data directory with one member per registered saveable, in order of
/// registration. The file is read once per run, at the first request that finds it, and written when the game
/// is paused, loses the focus or quits, whenever a component asks, and at most a second after a component
/// says that something changed (<see cref="SaveSoon"/>), so a killed game loses at most the last second of play.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>, ISaveStore, ISaveWriter
{
        public const string DefaultFileName = "save.json";

    /// <summary>File name of the save inside its directory.</summary>
    public string saveFileName = DefaultFileName;

    /// <summary>The directory of the save: the active profile's folder; none means the platform's data directory.</summary>
    public string? saveDirectory;

    /// <summary>Seconds of play time that may pass between a change and its save.</summary>
    public float saveSoonSeconds = 1f;

    private readonly List<ISaveable> saveables = [];
    private JsonObject? loadedSave;
    private SaveFile? file;
    private bool savePending;
    private double lastSaveTime = double.NegativeInfinity;

    /// <summary>Full path of the save file.</summary>
    public string SaveFilePath => Disk.Path;

    private SaveFile Disk => file ??= new SaveFile(
        Path.Combine(saveDirectory ?? World.Platform.Files.DataDirectory, saveFileName), new WorldGameLog(World.Log), TimeProvider.System);

    public void Register(ISaveable saveable) => saveables.Add(saveable);

    public JsonNode? LoadSave(ISaveable saveable)
    {
        loadedSave ??= Disk.Read();
        return loadedSave?[saveable.SaveId];
    }

    /// <summary>Where an unreadable save was moved aside in this run, or null when the save was read (or there was none).</summary>
    public string? MovedAsideSavePath => file?.MovedAsidePath;

    /// <summary>Asks for a save within <see cref="saveSoonSeconds"/>; many changes in that time make one write.</summary>
    public void SaveSoon() => savePending = true;

    /// <summary>Writes every registered saveable's member now, replacing the whole file.</summary>
    public void Save()
    {
        savePending = false;
        lastSaveTime = World.Time.Elapsed;
        // A file that was never read may be one that cannot be parsed: reading it first moves it aside
        // instead of writing over it.
        loadedSave ??= Disk.Read();
        var save = new JsonObject();
        foreach (var saveable in saveables) save.Add(saveable.SaveId, saveable.Save());
        Disk.Write(JsonText.ConvertToJsonString(save));
    }

    protected override void Awake()
    {
        base.Awake();
        if (!SingletonCheck.IsTheInstance(this)) Enabled = false;
    }

    protected override void Start() => World.Log.Info("Save file path: " + SaveFilePath);

    protected override void Update()
    {
        if (savePending && World.Time.Elapsed - lastSaveTime >= saveSoonSeconds) Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) Save();
    }

    protected override void OnApplicationQuit() => Save();
}
