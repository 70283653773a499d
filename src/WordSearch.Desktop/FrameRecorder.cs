using System.Diagnostics;

namespace WordSearch.Desktop;

/// <summary>One frame of the window as the frame benchmark sees it.</summary>
/// <param name="Step">Input and the world's step, draw list included.</param>
/// <param name="Whole">The whole frame: step, sound, drawing and presenting (without the wait for the next frame).</param>
/// <param name="Drawn">Whether the frame was drawn or the still picture kept.</param>
/// <param name="AllocatedBytes">Bytes the main thread allocated during the frame.</param>
/// <param name="Collections">Garbage collections that ran during the frame.</param>
/// <param name="Compiling">Time the main thread spent compiling methods on first use during the frame.</param>
public readonly record struct FrameRecord(TimeSpan Step, TimeSpan Whole, bool Drawn, long AllocatedBytes, int Collections, TimeSpan Compiling);

/// <summary>
/// Keeps the record of every frame the host runs, for the frame benchmark, and the processor time and wall time
/// from the end of the warm-up on, so start-up does not count in the cost of a frame.
/// </summary>
public sealed class FrameRecorder(int warmUpFrames)
{
    private readonly List<FrameRecord> frames = new(capacity: 1 << 14);
    private TimeSpan processorAtWarmUp;
    private long wallAtWarmUp;
    private (int Count, long Bytes, TimeSpan Elapsed) uploadsAtWarmUp;

    /// <summary>The frames so far, first first.</summary>
    public IReadOnlyList<FrameRecord> Frames => frames;

    /// <summary>Frames left out of <see cref="ProcessorPerFrame"/> and <see cref="CoresUsed"/>.</summary>
    public int WarmUpFrames { get; } = warmUpFrames;

    /// <summary>The texture uploads of the renderer the recorder was given to.</summary>
    public UploadCounter Uploads { get; } = new();

    public void Add(FrameRecord frame)
    {
        frames.Add(frame);
        if (frames.Count != WarmUpFrames) return;
        processorAtWarmUp = ProcessorTime();
        wallAtWarmUp = Stopwatch.GetTimestamp();
        uploadsAtWarmUp = (Uploads.Count, Uploads.Bytes, Uploads.Elapsed);
    }

    /// <summary>Uploads since the warm-up: how many, how many bytes, how long.</summary>
    public (int Count, long Bytes, TimeSpan Elapsed) MeasuredUploads =>
        (Uploads.Count - uploadsAtWarmUp.Count, Uploads.Bytes - uploadsAtWarmUp.Bytes, Uploads.Elapsed - uploadsAtWarmUp.Elapsed);

    /// <summary>Processor time of the whole process (every thread: the software renderer draws on several) per measured frame.</summary>
    public TimeSpan ProcessorPerFrame => MeasuredFrames > 0 ? (ProcessorTime() - processorAtWarmUp) / MeasuredFrames : TimeSpan.Zero;

    /// <summary>Processor time over wall time since the warm-up: 1 is one core kept busy.</summary>
    public double CoresUsed
    {
        get
        {
            var wall = Stopwatch.GetElapsedTime(wallAtWarmUp).TotalSeconds;
            return MeasuredFrames > 0 && wall > 0 ? (ProcessorTime() - processorAtWarmUp).TotalSeconds / wall : 0;
        }
    }

    private int MeasuredFrames => frames.Count - WarmUpFrames;

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
