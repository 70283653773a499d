namespace WordSearch.Game.Flow;

/// <summary>
/// Replaces a file safely: the bytes go to a temporary file in the same directory, are flushed to the disk and the
/// temporary file is then renamed over the old one, so a crash or a full disk mid-write leaves the previous file whole.
/// </summary>
public sealed class AtomicFileReplacer : IFileReplacer
{
    public static AtomicFileReplacer Instance { get; } = new();

    private AtomicFileReplacer()
    {
    }

    /// <summary>The file beside <paramref name="path"/> that a write fills before it replaces the file.</summary>
    public static string TemporaryPathOf(string path) => path + ".tmp";

    public void Replace(string path, byte[] contents)
    {
        var temporary = TemporaryPathOf(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write truncates it.
        }
    }
}
