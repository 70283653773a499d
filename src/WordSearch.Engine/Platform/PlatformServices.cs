namespace WordSearch.Engine.Platform;

/// <summary>Everything a world needs from the machine it runs on, handed in by the host (or by a test).</summary>
public sealed class PlatformServices(
    IFileLocations files,
    IPreferences preferences,
    IDisplay display,
    IApplication application,
    IClipboard clipboard,
    IScreenCapture screenCapture,
    IAudioOutput audio,
    int randomSeed)
{
    public IFileLocations Files { get; } = files;
    public IPreferences Preferences { get; } = preferences;
    public IDisplay Display { get; } = display;
    public IApplication Application { get; } = application;
    public IClipboard Clipboard { get; } = clipboard;
    public IScreenCapture ScreenCapture { get; } = screenCapture;
    public IAudioOutput Audio { get; } = audio;

    /// <summary>Seed of the world's random numbers: the same seed gives the same game.</summary>
    public int RandomSeed { get; } = randomSeed;
}
