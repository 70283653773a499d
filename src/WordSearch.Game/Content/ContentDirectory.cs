namespace WordSearch.Game.Content;

/// <summary>Finds the shipped content folder (the one holding game.json) from a working directory.</summary>
public static class ContentDirectory
{
    public const string SettingsFileName = "game.json";

    /// <summary>The nearest "content" folder holding game.json in the start directory or above it, or null.</summary>
    public static string? FindFrom(string startDirectory)
    {
        for (var directory = new DirectoryInfo(startDirectory); directory is not null; directory = directory.Parent)
        {
            var candidate = Path.Combine(directory.FullName, "content");
            if (File.Exists(Path.Combine(candidate, SettingsFileName))) return candidate;
        }
        return null;
    }
}
