namespace WordSearch.Game.Flow;

/// <summary>The disk as a save write sees it: a file's contents replaced in one step.</summary>
public interface IFileReplacer
{
    /// <summary>Replaces the file with the bytes, or throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> and leaves it as it was.</summary>
    void Replace(string path, byte[] contents);
}
