using System.Text;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>
/// A disk for the save writer that keeps what it was given instead of touching files. Its background writer runs only
/// when the test says (<see cref="RunWriter"/>), on the test's thread, so the order of events is the test's own.
/// </summary>
public sealed class ScriptedDisk : IFileReplacer
{
    private readonly List<Action> startedWriters = [];

    /// <summary>The texts written, oldest first.</summary>
    public List<string> Written { get; } = [];

    /// <summary>Texts whose write fails as on a full disk.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>Runs while a text is being written, as the main thread goes on meanwhile.</summary>
    public Action<string>? WhileWriting { get; set; }

    public SaveDisk Disk => new(this, startedWriters.Add);

    /// <summary>Runs the background writers started so far.</summary>
    public void RunWriter()
    {
        Action[] writers = [.. startedWriters];
        startedWriters.Clear();
        foreach (var writer in writers) writer();
    }

    public void Replace(string path, byte[] contents)
    {
        var text = Encoding.UTF8.GetString(contents);
        WhileWriting?.Invoke(text);
        if (Failing.Contains(text)) throw new IOException("No space left on device");
        Written.Add(text);
    }
}
