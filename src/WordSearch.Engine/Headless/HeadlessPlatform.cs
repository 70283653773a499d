using WordSearch.Engine.Platform;

namespace WordSearch.Engine.Headless;

/// <summary>
/// A platform without a machine behind it, for tests and benchmarks: preferences in memory, no sound,
/// and a record of what the game asked for (quit, URLs, clipboard, screenshots, sounds).
/// </summary>
public sealed class HeadlessPlatform : IFileLocations, IDisplay, IApplication, IClipboard, IScreenCapture, IAudioOutput
{
    private readonly List<string> openedUrls = [];
    private readonly List<string> screenshots = [];
    private readonly List<(AudioClip Clip, float Volume, bool Loop)> played = [];
    private readonly List<string> playedFiles = [];
    private readonly Dictionary<int, AudioClip> loopingVoices = [];
    private string clipboardText = "";
    private int lastVoiceId;

    /// <summary>A platform whose directories are created under the given root.</summary>
    public HeadlessPlatform(string? rootDirectory = null)
    {
        var root = rootDirectory ?? Path.Combine(Path.GetTempPath(), "wordsearch-headless", Guid.NewGuid().ToString("N"));
        DataDirectory = Path.Combine(root, "data");
        TemporaryDirectory = Path.Combine(root, "tmp");
        PicturesDirectory = Path.Combine(root, "pictures");
        DocumentsDirectory = Path.Combine(root, "documents");
    }

    /// <summary>Preferences kept in memory.</summary>
    public MemoryPreferences Preferences { get; } = new();

    /// <summary>A fresh directory under the platform's root, created when read.</summary>
    public string DataDirectory
    {
        get { Directory.CreateDirectory(field); return field; }
    }

    /// <summary>A fresh directory under the platform's root, created when read.</summary>
    public string TemporaryDirectory
    {
        get { Directory.CreateDirectory(field); return field; }
    }

    /// <summary>A fresh directory under the platform's root, created when read.</summary>
    public string PicturesDirectory
    {
        get { Directory.CreateDirectory(field); return field; }
    }

    /// <summary>A fresh directory under the platform's root, created when read.</summary>
    public string DocumentsDirectory
    {
        get { Directory.CreateDirectory(field); return field; }
    }

    /// <summary>Dots per inch reported to the game (160 by default).</summary>
    public float Dpi { get; set; } = 160f;

    /// <summary>Window edges reported as unsafe, pixels (none by default).</summary>
    public Insets SafeAreaInsets { get; set; }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Every URL the game opened, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>Paths the game asked to capture to (nothing is written).</summary>
    public IReadOnlyList<string> Screenshots => screenshots;

    /// <summary>Every clip started, in order.</summary>
    public IReadOnlyList<(AudioClip Clip, float Volume, bool Loop)> PlayedSounds => played;

    /// <summary>The sound files played, in order (full paths as asked).</summary>
    public IReadOnlyList<string> PlayedFiles => playedFiles;

    /// <summary>The services built on this platform, with the given random seed.</summary>
    public PlatformServices ToServices(int randomSeed) => new(this, Preferences, this, this, this, this, this, randomSeed);

    public void Quit() => QuitRequested = true;

    public void OpenUrl(string url) => openedUrls.Add(url);

    public string GetText() => clipboardText;

    public void SetText(string text) => clipboardText = text;

    public void Capture(string pngPath) => screenshots.Add(pngPath);

    /// <summary>Whether the fake sound device is there; tests switch it off to play a machine without one.</summary>
    public bool HasDevice { get; set; } = true;

    // One-shot sounds end at once, as a device with no time to play them would; loops sound until stopped.
    public AudioVoice PlayFile(string path, float volume)
    {
        playedFiles.Add(path);
        return new AudioVoice(++lastVoiceId);
    }

    public AudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        played.Add((clip, volume, loop));
        var voice = new AudioVoice(++lastVoiceId);
        if (loop) loopingVoices[voice.Id] = clip;
        return voice;
    }

    public void Stop(AudioVoice voice) => loopingVoices.Remove(voice.Id);

    public bool IsPlaying(AudioVoice voice) => loopingVoices.ContainsKey(voice.Id);

    public void SetVolume(AudioVoice voice, float volume)
    {
    }
}
