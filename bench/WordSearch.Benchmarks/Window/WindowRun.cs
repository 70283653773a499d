using WordSearch.Desktop;

namespace WordSearch.Benchmarks.Window;

/// <summary>What one window run measured, after its warm-up frames; times in milliseconds.</summary>
public sealed record WindowRun(
    int frames, int drawnFrames, double meanMs, double p50Ms, double p99Ms, double maxMs, int hitches, double worstHitchMs,
    double meanStepMs, int uploads, double uploadMs, double uploadKiB, double processorMsPerFrame, double cores,
    double bytesPerFrame, int framesThatAllocated)
{
    public static WindowRun From(FrameRecorder recorder)
    {
        var measured = recorder.Frames.Skip(recorder.WarmUpFrames).ToList();
        var whole = measured.Select(f => f.Whole.TotalMilliseconds).Order().ToArray();
        if (whole.Length == 0) whole = [0];
        var p99 = At(whole, 0.99);
        // A hitch is a frame the player sees stall: more than twice the 99th percentile.
        var hitches = whole.Where(ms => ms > 2 * p99).ToArray();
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
            measured.Count(f => f.AllocatedBytes > 0));
    }

    private static double At(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
}
