using System.Text.Json.Nodes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The save store: one JSON file in the data directory with one member per registered saveable, in order of
/// registration. The file is read once per run, at the first request that finds it, and written when the game
/// is paused, loses the focus or quits, and whenever a component asks.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>, ISaveStore, ISaveWriter
{
    /// <summary>File name of the save inside the data directory.</summary>
    public string saveFileName = "save.json";

    private readonly List<ISaveable> saveables = [];
    private JsonObject? loadedSave;
    private SaveFile? file;

    /// <summary>Full path of the save file.</summary>
    public string SaveFilePath => Disk.Path;

    private SaveFile Disk => file ??= new SaveFile(
        Path.Combine(World.Platform.Files.DataDirectory, saveFileName), new WorldGameLog(World.Log), TimeProvider.System);

    public void Register(ISaveable saveable) => saveables.Add(saveable);

    public JsonNode? LoadSave(ISaveable saveable)
    {
        loadedSave ??= Disk.Read();
        return loadedSave?[saveable.SaveId];
    }

    /// <summary>Writes every registered saveable's member now, replacing the whole file.</summary>
    public void Save()
    {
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
