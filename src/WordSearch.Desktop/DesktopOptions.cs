namespace WordSearch.Desktop;

/// <summary>What the command line asked for; null where the player gave nothing and the default applies.</summary>
public sealed record DesktopOptions
{
    /// <summary>Window width in pixels when the window opens.</summary>
    public int WindowWidth { get; init; } = 540;

    /// <summary>Window height in pixels when the window opens.</summary>
    public int WindowHeight { get; init; } = 960;

    /// <summary>Where saves and preferences live instead of the per-user data directory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Seed of the world's random numbers; null picks one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Quit after this many drawn frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file that receives the last frame drawn before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>A word list file to preview for import right after start.</summary>
    public string? ImportPath { get; init; }

    /// <summary>Id of a screen or menu popup to open after start; null opens the home screen only.</summary>
    public string? StartScreen { get; init; }

    /// <summary>Name of a theme to show from the start; null keeps the player's own.</summary>
    public string? StartTheme { get; init; }

    /// <summary>
    /// Frames (counted from 1) saved as pictures next to <see cref="ScreenshotPath"/>, FILE-N.png; while any are asked
    /// for, every frame advances the game by exactly 1/60 s, so a frame number always shows the same moment.
    /// </summary>
    public IReadOnlyList<int> ScreenshotFrames { get; init; } = Array.Empty<int>();

    /// <summary>The UTC day the game takes for today (the time of day stays the clock's); null is the real day.</summary>
    public DateOnly? Today { get; init; }

    /// <summary>A development build: the debug console opens with F12.</summary>
    public bool Debug { get; init; }

    /// <summary>Let a bot play the boards through the pointer, going on from the saved progress.</summary>
    public bool Autoplay { get; init; }

    /// <summary>
    /// Run as fast as the machine can and draw every frame, without vsync (the frame benchmark); normally the loop keeps
    /// 60 frames a second and skips drawing frames that show nothing new.
    /// </summary>
    public bool Uncapped { get; init; }

    /// <summary>How many times as fast as the wall clock the game's clock runs.</summary>
    public int Speed { get; init; } = 1;

    /// <summary>The demonstration page to show instead of the game.</summary>
    public DemoKind Demo { get; init; }

    /// <summary>Icon-theme folder to write the game's icon into instead of running the game.</summary>
    public string? ExportIconsDirectory { get; init; }

    /// <summary>Print the usage and exit.</summary>
    public bool Help { get; init; }

    /// <summary>The picture of a frame asked for with <see cref="ScreenshotFrames"/>: "shot.png" becomes "shot-120.png".</summary>
    public string ScreenshotPathAt(int frame)
    {
        var path = ScreenshotPath ?? "screenshot.png";
        var directory = Path.GetDirectoryName(path) ?? "";
        return Path.Combine(directory, $"{Path.GetFileNameWithoutExtension(path)}-{frame}{Path.GetExtension(path)}");
    }
}
