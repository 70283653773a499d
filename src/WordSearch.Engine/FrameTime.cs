namespace WordSearch.Engine;

/// <summary>The world's clock. Engine and game code read time only from here, never from the wall clock.</summary>
public sealed class FrameTime
{
    /// <summary>The longest step a single frame may take in seconds; a longer pause (a breakpoint, a minimised window) counts as this.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    // Weight of the newest frame in the smoothed frame time.
    private const float SmoothingWeight = 0.2f;

    /// <summary>Seconds the current frame advances the game.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>A running average of <see cref="DeltaTime"/> in seconds, steadier for on-screen counters.</summary>
    public float SmoothDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the world started, up to the start of the current frame plus its delta.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Frames begun so far; the first frame is 1 (0 before any step).</summary>
    public int FrameCount { get; private set; }

    internal void Advance(float deltaSeconds)
    {
        var delta = float.IsFinite(deltaSeconds) ? Math.Clamp(deltaSeconds, 0f, MaximumDeltaTime) : 0f;
        DeltaTime = delta;
        SmoothDeltaTime = FrameCount == 0 ? delta : SmoothDeltaTime + (delta - SmoothDeltaTime) * SmoothingWeight;
        Elapsed += delta;
        FrameCount++;
    }
}
