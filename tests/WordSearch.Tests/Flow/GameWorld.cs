using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>
/// One run of the game for a test: a world on a data directory that later runs may share (a restart), its save
/// store and game manager, and recording stand-ins for every part the manager drives.
/// </summary>
public sealed class GameWorld
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Starts a run on the content; pass the data root of an earlier run to restart on its save.</summary>
    public GameWorld(GameContent content, string? dataRoot = null, IBoardGenerator? generator = null, SaveDisk? disk = null)
    {
        DataRoot = dataRoot ?? Path.Combine(Path.GetTempPath(), "wordsearch-game-" + Guid.NewGuid().ToString("N"));
        Platform = new HeadlessPlatform(DataRoot);
        World = new World(Platform.ToServices(randomSeed: 7));
        Generator = generator ?? new ScriptedGenerator();
        var managers = new SceneObject("Managers", World.Root);
        SaveManager = managers.AddComponent(new SaveManager { saveDisk = disk ?? SaveDisk.Real });
        Manager = managers.AddComponent(new GameManager(content, SaveManager, Generator, new GameManagerParts
        {
            CharacterGrid = Grid,
            WordList = WordList,
            WordFoundAnimator = Animator,
            GameScreen = GameScreen,
            CoinController = Coins,
            Tutorial = Tutorial,
            Ads = Ads,
            Screens = Screens,
            Popups = Popups,
            Sounds = Sounds,
            Analytics = Analytics,
        }));
        Step();
    }

    public string DataRoot { get; }

    public HeadlessPlatform Platform { get; }

    public World World { get; }

    public SaveManager SaveManager { get; }

    public GameManager Manager { get; }

    public IBoardGenerator Generator { get; }

    public RecordingGrid Grid { get; } = new();

    public RecordingWordList WordList { get; } = new();

    public HeldAnimator Animator { get; } = new();

    public RecordingGameScreen GameScreen { get; } = new();

    public RecordingCoins Coins { get; } = new();

    public ScriptedTutorial Tutorial { get; } = new();

    public RecordingAds Ads { get; } = new();

    public RecordingScreens Screens { get; } = new();

    public RecordingPopups Popups { get; } = new();

    public RecordingSounds Sounds { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public string SavePath => SaveManager.SaveFilePath;

    /// <summary>The save file's text once every save handed to its writer is on the disk.</summary>
    public string SavedText()
    {
        SaveManager.WaitUntilWritten();
        return File.ReadAllText(SavePath);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(FrameSeconds, 1080, 1920);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds) + 1);

    /// <summary>Selects each word on the grid and lets its found-word animation arrive.</summary>
    public void Find(params string[] selections)
    {
        foreach (var selection in selections) Manager.OnWordSelected(selection, out _);
        Animator.ArriveAll();
    }

    /// <summary>Finds every word of the active board that is not found yet.</summary>
    public void CompleteBoard() => Find([.. Manager.ActiveBoard!.words.Except(Manager.ActiveBoard.foundWords).Select(w => w.Replace(" ", ""))]);

    /// <summary>Sends the application to the background and back, as a minimised window does.</summary>
    public void Pause()
    {
        World.Input.Pause(true);
        Step();
        World.Input.Pause(false);
        Step();
    }

    /// <summary>The same content and data directory in a new run.</summary>
    public GameWorld Restart(GameContent content)
    {
        SaveManager.WaitUntilWritten();
        return new(content, DataRoot);
    }
}
