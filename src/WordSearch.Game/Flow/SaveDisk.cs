namespace WordSearch.Game.Flow;

/// <summary>
/// Where the writes of a save file go: the file layer, and how a file's writer starts its work away from the main
/// thread. Tests give a scripted layer and start the writer when they choose.
/// </summary>
public sealed record SaveDisk(IFileReplacer Files, Action<Action> StartWriter)
{
    /// <summary>The real disk, written on a thread-pool thread.</summary>
    public static SaveDisk Real { get; } = new(AtomicFileReplacer.Instance, work => Task.Run(work));
}
