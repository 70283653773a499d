using System.Runtime;
using WordSearch.Engine;

namespace WordSearch.Benchmarks.Play;

/// <summary>
/// Keeps, for each measured frame, what it allocated, how many collections and how much compiling ran in it, so the
/// slowest frames can be told apart: a collection, a method compiled on first use, or work of the game's own.
/// </summary>
public sealed class SlowFrames(int frames)
{
    private const int Shown = 8;
    private readonly double[] times = new double[frames];
    private readonly long[] bytes = new long[frames];
    private readonly int[] collections = new int[frames];
    private readonly double[] jitMs = new double[frames];
    private readonly Dictionary<int, List<string>> logged = [];
    private readonly Dictionary<int, string> collected = [];
    private int collectionsBefore;
    private int frame = -1;
    private TimeSpan jitBefore;

    /// <summary>Keeps the log's lines with the measured frame they were written in, to tell what happened in a slow one.</summary>
    public void Listen(WorldLog log) => log.OnMessage += entry =>
    {
        if (frame < 0) return;
        if (!logged.TryGetValue(frame, out var lines)) logged[frame] = lines = [];
        lines.Add(entry.Message);
    };

    public void Begin(int frame)
    {
        this.frame = frame;
        collectionsBefore = GC.CollectionCount(0);
        jitBefore = JitInfo.GetCompilationTime(currentThread: true);
    }

    public void End(int frame, double ms, long allocated)
    {
        times[frame] = ms;
        bytes[frame] = allocated;
        collections[frame] = GC.CollectionCount(0) - collectionsBefore;
        if (collections[frame] > 0) collected[frame] = Describe(GC.GetGCMemoryInfo(GCKind.Any));
        jitMs[frame] = (JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds;
        this.frame = -1;
    }

    public void Print(int warmUp, JitLog? jit)
    {
        foreach (var group in bytes.GroupBy(b => b).OrderByDescending(g => g.Count()).Take(6))
            Console.WriteLine($"  {group.Count()} frames allocated {group.Key} bytes");
        var slowest = Enumerable.Range(0, times.Length).OrderByDescending(i => times[i]).Take(Shown).ToList();
        foreach (var i in slowest)
        {
            Console.WriteLine($"  slow frame {warmUp + i}: {times[i]:0.0} ms, {bytes[i] / 1024.0:0.0} KiB allocated, " +
                $"{collections[i]} collections, JIT {jitMs[i]:0.0} ms");
            if (collected.TryGetValue(i, out var collection)) Console.WriteLine("    " + collection);
            foreach (var line in logged.GetValueOrDefault(i) ?? []) Console.WriteLine("    logged " + (line.Length > 100 ? line[..100] : line));
        }
        if (jit is null || slowest.Count == 0) return;
        foreach (var method in jit.CompiledIn(slowest[0])) Console.WriteLine("    compiled " + method);
    }

    private static string Describe(GCMemoryInfo info) =>
        $"collection {info.Index} of generation {info.Generation}: paused {info.PauseDurations[0].TotalMilliseconds:0.0} ms, " +
        $"promoted {info.PromotedBytes / 1024.0:0} KiB, heap {info.HeapSizeBytes / 1048576.0:0.0} MiB";
}
