using WordSearch.Desktop;

namespace WordSearch.Benchmarks.Window;

/// <summary>What one window run measured, after its warm-up frames; times in milliseconds.</summary>
public sealed record WindowRun(
    int frames, int drawnFrames, double meanMs, double p50Ms, double p99Ms, double maxMs, int hitches, double worstHitchMs,
    double meanStepMs, int uploads, double uploadMs, double uploadKiB, double processorMsPerFrame, double cores,
    double bytesPerFrame, int framesThatAllocated, string[] hitchFrames)
{
    public static WindowRun From(FrameRecorder recorder)
    {
        var measured = recorder.Frames.Skip(recorder.WarmUpFrames).ToList();
        var whole = measured.Select(f => f.Whole.TotalMilliseconds).Order().ToArray();
        if (whole.Length == 0) whole = [0];
        var p99 = At(whole, 0.99);
        // A hitch is a frame the player sees stall: more than twice the 99th percentile.
        var hitches = whole.Where(ms => ms > 2 * p99).ToArray();
        var hitchFrames = measured.Select((f, i) => (f, i)).Where(x => x.f.Whole.TotalMilliseconds > 2 * p99).Select(x => Describe(x.f, recorder.WarmUpFrames + x.i));
        var uploads = recorder.MeasuredUploads;
        return new WindowRun(
            measured.Count,
            measured.Count(f => f.Drawn),
            whole.Average(),
            At(whole, 0.5),
            p99,
            whole[^1],
            hitches.Length,
            hitches.Length > 0 ? hitches.Max() : 0,
            measured.Count > 0 ? measured.Average(f => f.Step.TotalMilliseconds) : 0,
            uploads.Count,
            uploads.Elapsed.TotalMilliseconds,
            uploads.Bytes / 1024.0,
            recorder.ProcessorPerFrame.TotalMilliseconds,
            recorder.CoresUsed,
            measured.Count > 0 ? measured.Average(f => (double)f.AllocatedBytes) : 0,
            measured.Count(f => f.AllocatedBytes > 0),
            [.. hitchFrames]);
    }

    // What a hitch frame held, to tell a collection or first-use compiling from the game's own work or drawing.
    private static string Describe(FrameRecord frame, int index) =>
        $"frame {index}: {frame.Whole.TotalMilliseconds:0.0} ms (step {frame.Step.TotalMilliseconds:0.0}), " +
        $"{frame.AllocatedBytes / 1024.0:0.0} KiB allocated, {frame.Collections} collections, compiling {frame.Compiling.TotalMilliseconds:0.0} ms";

    private static double At(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
}
