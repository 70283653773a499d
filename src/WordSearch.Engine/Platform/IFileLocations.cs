namespace WordSearch.Engine.Platform;

/// <summary>Where the game may keep files.</summary>
public interface IFileLocations
{
    /// <summary>The per-user directory that survives restarts (save file, preferences); exists when read.</summary>
    string DataDirectory { get; }

    /// <summary>Where pictures the player keeps go (the system's pictures folder, else the data directory); exists when read.</summary>
    string PicturesDirectory { get; }

    /// <summary>Where documents the player keeps go (the system's documents folder, else the data directory); exists when read.</summary>
    string DocumentsDirectory { get; }

    /// <summary>A directory for files that may vanish between runs; exists when read.</summary>
    string TemporaryDirectory { get; }
}
