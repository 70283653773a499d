namespace WordSearch.Engine.Platform;

/// <summary>Where the game may keep files.</summary>
public interface IFileLocations
{
    /// <summary>The per-user directory that survives restarts (save file, preferences); exists when read.</summary>
    string DataDirectory { get; }

    /// <summary>A directory for files that may vanish between runs; exists when read.</summary>
    string TemporaryDirectory { get; }
}
