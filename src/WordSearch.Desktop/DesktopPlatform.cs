using Raylib_cs;
using WordSearch.Engine;
using WordSearch.Engine.Platform;

namespace WordSearch.Desktop;

/// <summary>
/// The machine as the game sees it on a desktop: folders, preferences, the window's display, quitting, URLs,
/// clipboard, screenshots and notifications, each by the conventions of the system it runs on. Window-bound calls
/// (clipboard, display, capture) need the raylib window to be open; raylib's clipboard works on all three systems.
/// </summary>
public sealed class DesktopPlatform : IFileLocations, IDisplay, IApplication, IClipboard, IScreenCapture
{
    /// <summary>Name of the preferences file in the data directory.</summary>
    public const string PreferencesFileName = "preferences.json";

    // What a desktop monitor shows when it does not say its physical size.
    private const float BaseDpi = 160f;

    private readonly UserFolders folders;
    private readonly string temporaryDirectory;
    private readonly ISystemNotifications notifications;
    private readonly UrlLauncher urls;
    private readonly TextWriter log;
    private readonly List<string> pendingCaptures = [];

    public DesktopPlatform(DesktopSystem system, UserFolders folders, string temporaryDirectory, TextWriter log)
    {
        this.folders = folders;
        this.temporaryDirectory = temporaryDirectory;
        this.log = log;
        urls = new UrlLauncher(system, log);
        // Windows and macOS notifications cannot be tested here, so there the reminders stay in the game.
        notifications = system == DesktopSystem.Linux ? FreedesktopNotifications.FromEnvironment(log) : new NoSystemNotifications();
        Preferences = new FilePreferences(Path.Combine(DataDirectory, PreferencesFileName), log);
    }

    public FilePreferences Preferences { get; }

    /// <summary>True once the game asked to quit; the host closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public string DataDirectory => Existing(folders.Data);

    public string PicturesDirectory => Existing(folders.Pictures);

    public string DocumentsDirectory => Existing(folders.Documents);

    public string TemporaryDirectory => Existing(temporaryDirectory);

    /// <summary>
    /// 160 times the window's content scale: a desktop is read from arm's length at its own scale, so a
    /// density-independent pixel is one pixel of a window at 100 % and two at 200 %, whatever the monitor's physical size.
    /// </summary>
    public float Dpi => BaseDpi * Raylib.GetWindowScaleDPI().X;

    /// <summary>A desktop window has no notches or system bars over it.</summary>
    public Insets SafeAreaInsets => default;

    /// <summary>The services for a world, with this platform behind every interface but sound.</summary>
    public PlatformServices ToServices(IAudioOutput audio, int randomSeed) =>
        new(this, Preferences, this, this, this, this, audio, randomSeed, notifications);

    public void Quit() => QuitRequested = true;

    public void OpenUrl(string url) => urls.Open(url);

    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);

    public void Capture(string pngPath) => pendingCaptures.Add(pngPath);

    /// <summary>True while a picture asked for is waiting for the frame to be drawn.</summary>
    public bool HasPendingCaptures => pendingCaptures.Count > 0;

    /// <summary>Writes every capture asked for since the last call from what has been drawn so far; call it before the frame is presented.</summary>
    public void WritePendingCaptures()
    {
        if (pendingCaptures.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            foreach (var path in pendingCaptures) WritePng(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
            pendingCaptures.Clear();
        }
    }

    private void WritePng(Image image, string path)
    {
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null) Directory.CreateDirectory(directory);
            if (!Raylib.ExportImage(image, path)) log.WriteLine($"[Platform] could not write the screenshot {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"[Platform] could not write the screenshot {path}: {exception.Message}");
        }
    }

    private static string Existing(string directory)
    {
        Directory.CreateDirectory(directory);
        return directory;
    }
}
