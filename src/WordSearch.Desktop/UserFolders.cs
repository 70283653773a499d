namespace WordSearch.Desktop;

/// <summary>
/// The player's folders as the game uses them: its data folder (save, preferences), where pictures go and where
/// documents go, each chosen by the conventions of the player's system.
/// </summary>
public sealed record UserFolders(string Data, string Pictures, string Documents)
{
    /// <summary>The folder name under the system's per-user data folder.</summary>
    public const string GameFolder = "WordSearch";

    /// <summary>
    /// The folders for this user, the data folder replaced by <paramref name="requestedData"/> when given; null when
    /// neither a requested folder nor an absolute home folder is known, so no folder can be trusted with the saves.
    /// </summary>
    public static UserFolders? Resolve(UserEnvironment environment, string? requestedData = null)
    {
        var system = environment.System;
        var hasHome = system.IsAbsolute(environment.Home);
        string data;
        if (requestedData is { Length: > 0 }) data = Path.GetFullPath(requestedData);
        else if (DataFolder(environment) is { } chosen) data = chosen;
        else return null;
        if (!hasHome) return new UserFolders(data, data, data);
        return new UserFolders(data, UserFolder(environment, "PICTURES", "Pictures") ?? data, UserFolder(environment, "DOCUMENTS", "Documents") ?? data);
    }

    /// <summary>
    /// Linux: $XDG_DATA_HOME/WordSearch when that is absolute, else ~/.local/share/WordSearch. Windows:
    /// %APPDATA%\WordSearch, else the roaming folder under the home folder. macOS: ~/Library/Application Support/WordSearch.
    /// </summary>
    private static string? DataFolder(UserEnvironment environment)
    {
        var system = environment.System;
        var (variable, underHome) = system switch
        {
            DesktopSystem.Windows => ("APPDATA", new[] { "AppData", "Roaming" }),
            DesktopSystem.MacOS => ((string?)null, new[] { "Library", "Application Support" }),
            _ => ("XDG_DATA_HOME", new[] { ".local", "share" }),
        };
        if (variable is not null && environment.Variable(variable) is { Length: > 0 } root && system.IsAbsolute(root))
            return system.Join(root, GameFolder);
        return system.IsAbsolute(environment.Home) ? system.Join(environment.Home, [.. underHome, GameFolder]) : null;
    }

    // On Linux the user's own choice comes first (the variable, then user-dirs.dirs, which names the folder in the
    // desktop's language, such as ~/ピクチャ); everywhere the English folder under home counts when it exists.
    private static string? UserFolder(UserEnvironment environment, string xdgName, string englishName)
    {
        var system = environment.System;
        if (system == DesktopSystem.Linux && XdgUserDirectory(environment, xdgName) is { } chosen) return chosen;
        var english = system.Join(environment.Home, englishName);
        return environment.DirectoryExists(english) ? english : null;
    }

    /// <summary>Creates the folder when missing; false with the reason when that is impossible (a file in the way, no permission).</summary>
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

    /// <summary>The temporary folder of this run, named after the user so two users on one machine do not share it.</summary>
    public static string TemporaryDirectory() => Path.Combine(Path.GetTempPath(), $"{GameFolder}-{Environment.UserName}");

    private static string? XdgUserDirectory(UserEnvironment environment, string name)
    {
        var key = $"XDG_{name}_DIR";
        if (environment.Variable(key) is { Length: > 0 } fromVariable && fromVariable.StartsWith('/')) return fromVariable;
        var configHome = environment.Variable("XDG_CONFIG_HOME") is { Length: > 0 } config && config.StartsWith('/')
            ? config
            : Path.Combine(environment.Home, ".config");
        var text = environment.ReadFile(Path.Combine(configHome, "user-dirs.dirs"));
        return text is null ? null : XdgUserDirs.Find(text, key, environment.Home);
    }
}
