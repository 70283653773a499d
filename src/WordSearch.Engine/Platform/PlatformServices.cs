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
    int randomSeed,
    ISystemNotifications? notifications = null)
{
    /// <summary>Data and temporary directories.</summary>
    public IFileLocations Files { get; } = files;
    /// <summary>Stored key/value settings.</summary>
    public IPreferences Preferences { get; } = preferences;
    /// <summary>Screen density and safe area.</summary>
    public IDisplay Display { get; } = display;
    /// <summary>Quit and open URL.</summary>
    public IApplication Application { get; } = application;
    /// <summary>The system clipboard.</summary>
    public IClipboard Clipboard { get; } = clipboard;
    /// <summary>Screenshots to PNG.</summary>
    public IScreenCapture ScreenCapture { get; } = screenCapture;
    /// <summary>The sound device.</summary>
    public IAudioOutput Audio { get; } = audio;

    /// <summary>Notifications outside the window; none unless the host has them.</summary>
    public ISystemNotifications Notifications { get; } = notifications ?? new NoSystemNotifications();

    /// <summary>Seed of the world's random numbers: the same seed gives the same game.</summary>
    public int RandomSeed { get; } = randomSeed;
}
