using System.Runtime;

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
    private int collectionsBefore;
    private TimeSpan jitBefore;

    public void Begin()
    {
        collectionsBefore = GC.CollectionCount(0);
        jitBefore = JitInfo.GetCompilationTime(currentThread: true);
    }

    public void End(int frame, double ms, long allocated)
    {
        times[frame] = ms;
        bytes[frame] = allocated;
        collections[frame] = GC.CollectionCount(0) - collectionsBefore;
        jitMs[frame] = (JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds;
    }

    public void Print(int warmUp, JitLog? jit)
    {
        foreach (var group in bytes.GroupBy(b => b).OrderByDescending(g => g.Count()).Take(6))
            Console.WriteLine($"  {group.Count()} frames allocated {group.Key} bytes");
        var slowest = Enumerable.Range(0, times.Length).OrderByDescending(i => times[i]).Take(Shown).ToList();
        foreach (var i in slowest)
            Console.WriteLine($"  slow frame {warmUp + i}: {times[i]:0.0} ms, {bytes[i] / 1024.0:0.0} KiB allocated, " +
                $"{collections[i]} collections, JIT {jitMs[i]:0.0} ms");
        if (jit is null || slowest.Count == 0) return;
        foreach (var method in jit.CompiledIn(slowest[0])) Console.WriteLine("    compiled " + method);
    }
}
