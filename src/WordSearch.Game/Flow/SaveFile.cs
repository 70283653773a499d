using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json.Nodes;
using WordSearch.Game.Content;

namespace WordSearch.Game.Flow;

/// <summary>
/// The save file on disk. A write replaces the file in one step (<see cref="AtomicFileReplacer"/>: a temporary file,
/// flushed, renamed over the old one), so a crash or a full disk mid-write leaves the previous save whole. The disk
/// work runs on the file's own background writer (<see cref="SnapshotWriter"/>), strictly in order; the caller either
/// goes on at once (<see cref="WriteSoon"/>) or waits until it is on the disk (<see cref="Write"/>). A file that cannot
/// be parsed is moved aside under a name with the date and time, never overwritten.
/// </summary>
public sealed class SaveFile(string path, IGameLog log, TimeProvider clock, SaveDisk? disk = null)
{
    private const string Prefix = "[SaveManager] ";

    private readonly SnapshotWriter writer = new(path, disk ?? SaveDisk.Real);

    public string Path { get; } = path;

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

    /// <summary>Replaces the save with the text and returns once it is on the disk; false (logged) when it could not, the old save then stays.</summary>
    public bool Write(string text)
    {
        if (!Accepts()) return false;
        writer.Queue(Encoding.UTF8.GetBytes(text));
        return WaitUntilWritten();
    }

    /// <summary>
    /// Hands the text to the background writer and returns at once; a failure is logged by the next
    /// <see cref="ReportFailures"/> or <see cref="WaitUntilWritten"/>, the old save then stays.
    /// </summary>
    public void WriteSoon(string text)
    {
        if (Accepts()) writer.Queue(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Returns once everything handed over is on the disk; false when a write since the last report failed (logged).</summary>
    public bool WaitUntilWritten()
    {
        writer.WaitUntilWritten();
        return ReportFailures();
    }

    /// <summary>Logs the background writes that failed since the last report; true when none did. Call on the main thread.</summary>
    public bool ReportFailures()
    {
        var failures = writer.TakeFailures();
        foreach (var failure in failures)
        {
            if (failure is not (IOException or UnauthorizedAccessException)) ExceptionDispatchInfo.Throw(failure);
            log.Error(Prefix + "The save file " + Path + " could not be written; the previous save is kept: " + failure.Message);
        }
        return failures.Count == 0;
    }

    private bool Accepts()
    {
        if (!keepsUnreadFile) return true;
        log.Error(Prefix + "The save file " + Path + " is not written: the file there could not be read and is kept as it is");
        return false;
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
}
