namespace WordSearch.Desktop;

/// <summary>Reads the freedesktop user-dirs.dirs file: lines such as XDG_PICTURES_DIR="$HOME/Pictures".</summary>
public static class XdgUserDirs
{
    /// <summary>
    /// The folder the file gives for the key, "$HOME" replaced by the home folder; null when the key is missing, its
    /// value is neither "$HOME/..." nor absolute, or it is the home folder itself (which the file uses to switch a folder off).
    /// </summary>
    public static string? Find(string text, string key, string home)
    {
        foreach (var rawLine in text.Split('\n'))
        {
            var line = rawLine.Trim();
            if (!line.StartsWith(key + "=", StringComparison.Ordinal)) continue;
            var value = line[(key.Length + 1)..].Trim('"');
            string? folder = value.StartsWith("$HOME/", StringComparison.Ordinal) ? home.TrimEnd('/') + value[5..]
                : value.StartsWith('/') ? value
                : null;
            if (folder is null || folder.TrimEnd('/') == home.TrimEnd('/')) return null;
            return folder.TrimEnd('/');
        }
        return null;
    }
}
