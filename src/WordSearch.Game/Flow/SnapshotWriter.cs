namespace WordSearch.Game.Flow;

/// <summary>
/// The one writer of one file. The main thread hands over snapshots (the finished bytes) and goes on; the writer puts
/// them on the disk in the background, one at a time and strictly in the order they were handed over. A snapshot still
/// waiting when a newer one arrives is dropped: the newer one holds everything it held. A failed write is kept for the
/// main thread to report (<see cref="TakeFailures"/>), since the log belongs to it.
/// </summary>
public sealed class SnapshotWriter
{
    private readonly string path;
    private readonly SaveDisk disk;
    private readonly Action drain;
    private readonly object gate = new();
    private readonly List<Exception> failures = [];
    private byte[]? waiting;
    private bool writing;
    private bool drainStarted;

    public SnapshotWriter(string path, SaveDisk disk)
    {
        this.path = path;
        this.disk = disk;
        drain = Drain;
    }

    /// <summary>Hands the snapshot to the background writer, superseding one that has not been started yet.</summary>
    public void Queue(byte[] snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            if (drainStarted) return;
            drainStarted = true;
        }
        disk.StartWriter(drain);
    }

    /// <summary>
    /// Returns once every snapshot handed over is on the disk (or has failed): waits for the write under way and writes
    /// a waiting snapshot on this thread rather than waiting for the background to get to it.
    /// </summary>
    public void WaitUntilWritten()
    {
        if (TakeNext(endsDrain: false) is { } snapshot) Write(snapshot);
    }

    /// <summary>The failures since the last call, oldest first; empty (and without allocating) when there were none.</summary>
    public IReadOnlyList<Exception> TakeFailures()
    {
        lock (gate)
        {
            if (failures.Count == 0) return [];
            Exception[] taken = [.. failures];
            failures.Clear();
            return taken;
        }
    }

    private void Drain()
    {
        while (TakeNext(endsDrain: true) is { } snapshot) Write(snapshot);
    }

    // Waits for the write under way, then takes the waiting snapshot (if any) and marks the disk as busy with it.
    private byte[]? TakeNext(bool endsDrain)
    {
        lock (gate)
        {
            while (writing) Monitor.Wait(gate);
            var next = waiting;
            if (next is null)
            {
                if (endsDrain) drainStarted = false;
                return null;
            }
            waiting = null;
            writing = true;
            return next;
        }
    }

    private void Write(byte[] snapshot)
    {
        try
        {
            disk.Files.Replace(path, snapshot);
        }
        catch (Exception e)
        {
            lock (gate) failures.Add(e);
        }
        finally
        {
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
