namespace WordSearch.Desktop;

/// <summary>Where the game keeps files on a desktop, following the XDG base directory rules.</summary>
public static class DataDirectories
{
    /// <summary>The folder name under the user's data directory.</summary>
    public const string GameFolder = "WordSearch";

    /// <summary>
    /// $XDG_DATA_HOME/WordSearch when that variable holds an absolute path, else ~/.local/share/WordSearch
    /// (a relative XDG_DATA_HOME is invalid by the XDG rules and is ignored).
    /// </summary>
    public static string DefaultDataDirectory(Func<string, string?> environment, string homeDirectory)
    {
        var dataHome = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome)
            ? dataHome
            : Path.Combine(homeDirectory, ".local", "share");
        return Path.Combine(root, GameFolder);
    }

    /// <summary>The data directory for this run: the one asked for on the command line, else the default for this user.</summary>
    public static string Resolve(string? requested) => requested is { Length: > 0 }
        ? Path.GetFullPath(requested)
        : DefaultDataDirectory(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>Creates the directory when missing; false with the reason when that is impossible (a file in the way, no permission).</summary>
    public static bool TryCreate(string directory, out string reason)
    {
        reason = "";
        try
        {
            Directory.CreateDirectory(directory);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            reason = exception.Message;
            return false;
        }
    }

    /// <summary>The temporary directory of this run, named after the user so two users on one machine do not share it.</summary>
    public static string TemporaryDirectory() => Path.Combine(Path.GetTempPath(), $"{GameFolder}-{Environment.UserName}");
}
