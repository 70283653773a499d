namespace WordSearch.Desktop;

/// <summary>The desktop systems the game ships for; each has its own folders, link opener and quit signals.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>The system this process runs on, and how that system writes paths (a test may ask about another one).</summary>
public static class DesktopSystems
{
    /// <summary>The system of this process; any Unix that is not macOS follows the Linux (freedesktop) conventions.</summary>
    public static DesktopSystem Current =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux;

    /// <summary>The system's own separator between folder names.</summary>
    public static char Separator(this DesktopSystem system) => system == DesktopSystem.Windows ? '\\' : '/';

    /// <summary>Joins folder names with the system's separator, whichever system this process runs on.</summary>
    public static string Join(this DesktopSystem system, string root, params string[] names)
    {
        var separator = system.Separator();
        var path = root.TrimEnd(separator);
        foreach (var name in names) path += separator + name;
        return path;
    }

    /// <summary>
    /// True for a path that does not depend on the current folder: "/..." on Linux and macOS, "C:\..." or a
    /// "\\server\share" path on Windows. A relative folder from the environment is not trusted with the saves.
    /// </summary>
    public static bool IsAbsolute(this DesktopSystem system, string path)
    {
        if (system != DesktopSystem.Windows) return path.StartsWith('/');
        var drive = path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/';
        return drive || path.StartsWith(@"\\", StringComparison.Ordinal);
    }
}
