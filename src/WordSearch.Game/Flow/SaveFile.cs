using System.Text;
using System.Text.Json.Nodes;
using WordSearch.Game.Content;

namespace WordSearch.Game.Flow;

/// <summary>
/// The save file on disk. A write goes to a temporary file in the same directory, is flushed to the disk and
/// then renamed over the old file, so a crash or a full disk mid-write leaves the previous save whole. A file
/// that cannot be parsed is moved aside under a name with the date and time, never overwritten.
/// </summary>
public sealed class SaveFile(string path, IGameLog log, TimeProvider clock)
{
    private const string Prefix = "[SaveManager] ";

    public string Path { get; } = path;

    /// <summary>The file beside the save that a write fills before it replaces the save.</summary>
    public string TemporaryPath => Path + ".tmp";

    /// <summary>Where an unreadable save was moved this run, or null when none was.</summary>
    public string? MovedAsidePath { get; private set; }

    // Set while a save on disk could be neither read nor moved aside: writing then would destroy it.
    private bool keepsUnreadFile;

    /// <summary>
    /// The saved object; null when there is no file (or it cannot be read now). A file that does not hold a JSON
    /// object is moved aside and reads as an empty object, so the game starts from its starting amounts.
    /// </summary>
    public JsonObject? Read()
    {
        keepsUnreadFile = false;
        if (!File.Exists(Path)) return null;
        string text;
        try
        {
            text = File.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(Prefix + "The save file " + Path + " cannot be read: " + e.Message + "; it is not written over");
            keepsUnreadFile = true;
            return null;
        }
        try
        {
            return JsonFields.ParseObject(text);
        }
        catch (ContentFormatException e)
        {
            MoveAside("it " + e.Message);
            return [];
        }
    }

    /// <summary>Replaces the save with the text in one step; false (logged) when it could not, the old save then stays.</summary>
    public bool Write(string text)
    {
        if (keepsUnreadFile)
        {
            log.Error(Prefix + "The save file " + Path + " is not written: the file there could not be read and is kept as it is");
            return false;
        }
        try
        {
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(TemporaryPath, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(Prefix + "The save file " + Path + " could not be written; the previous save is kept: " + e.Message);
            TryDelete(TemporaryPath);
            return false;
        }
    }

    private void MoveAside(string reason)
    {
        var aside = AsidePath.For(Path, clock);
        try
        {
            File.Move(Path, aside);
            MovedAsidePath = aside;
            log.Error(Prefix + "The save file " + Path + " cannot be used, " + reason + "; it was moved to " + aside
                + " and the game starts from the starting amounts");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keepsUnreadFile = true;
            log.Error(Prefix + "The save file " + Path + " cannot be used, " + reason + ", nor moved aside (" + e.Message
                + "); the game starts from the starting amounts and does not write over it");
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
