using System.Text.Json.Nodes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The save store: one JSON file in the data directory with one member per registered saveable, in order of
/// registration. The file is read once per run, at the first request that finds it, and written when the game
/// is paused, loses the focus or quits, whenever a component asks, and at most a second after a component
/// says that something changed (<see cref="SaveSoon"/>), so a killed game loses at most the last second of play.
/// A save in play takes its snapshot in the frame and leaves the disk work to the file's background writer; the
/// saves when the game is paused, loses the focus or quits wait until it is on the disk (<see cref="SaveAndWait"/>).
/// A failed background write is logged in the next frame, on the main thread.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>, ISaveStore, ISaveWriter
{
        public const string DefaultFileName = "save.json";

    /// <summary>File name of the save inside its directory.</summary>
    public string saveFileName = DefaultFileName;

    /// <summary>The directory of the save: the active profile's folder; none means the platform's data directory.</summary>
    public string? saveDirectory;

    /// <summary>Where the writes go; tests give a scripted disk.</summary>
    public SaveDisk saveDisk = SaveDisk.Real;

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
        Path.Combine(saveDirectory ?? World.Platform.Files.DataDirectory, saveFileName), new WorldGameLog(World.Log), TimeProvider.System, saveDisk);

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

    /// <summary>Takes every registered saveable's member now and hands the whole file to the background writer.</summary>
    public void Save() => Disk.WriteSoon(TakeSnapshot());

    /// <summary>Saves as <see cref="Save"/> does and returns once the file is on the disk.</summary>
    public void SaveAndWait()
    {
        Save();
        Disk.WaitUntilWritten();
    }

    /// <summary>Returns once every save handed over is on the disk.</summary>
    public void WaitUntilWritten() => file?.WaitUntilWritten();

    private string TakeSnapshot()
    {
        savePending = false;
        lastSaveTime = World.Time.Elapsed;
        // A file that was never read may be one that cannot be parsed: reading it first moves it aside
        // instead of writing over it.
        loadedSave ??= Disk.Read();
        var save = new JsonObject();
        foreach (var saveable in saveables) save.Add(saveable.SaveId, saveable.Save());
        return JsonText.ConvertToJsonString(save);
    }

    protected override void Awake()
    {
        base.Awake();
        if (!SingletonCheck.IsTheInstance(this)) Enabled = false;
    }

    protected override void Start() => World.Log.Info("Save file path: " + SaveFilePath);

    protected override void Update()
    {
        file?.ReportFailures();
        if (savePending && World.Time.Elapsed - lastSaveTime >= saveSoonSeconds) Save();
    }

    // A profile switch takes the game down: what was handed over is on the disk before the next profile's game starts.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        WaitUntilWritten();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveAndWait();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) SaveAndWait();
    }

    protected override void OnApplicationQuit() => SaveAndWait();
}
