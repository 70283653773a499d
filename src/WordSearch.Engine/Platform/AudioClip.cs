namespace WordSearch.Engine.Platform;

/// <summary>
/// A sound as 16-bit PCM samples, channels interleaved. Immutable once made. Sixteen bits are what a sound card plays
/// anyway, far below hearing, and hold the game's sounds in half the memory floats would.
/// </summary>
public sealed class AudioClip
{
    private readonly short[] samples;

    /// <summary>A clip from samples -1..1 at the rate (frames per second), channels interleaved; the samples are copied.</summary>
    public AudioClip(string name, int sampleRate, int channels, ReadOnlySpan<float> interleavedSamples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"clip {name}: sample rate {sampleRate}");
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), $"clip {name}: {channels} channels");
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        samples = new short[interleavedSamples.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(Math.Clamp(interleavedSamples[i], -1f, 1f) * short.MaxValue);
    }

    /// <summary>Name for logs.</summary>
    public string Name { get; }

    /// <summary>Frames per second (one frame holds one sample per channel).</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo, left first).</summary>
    public int Channels { get; }

    /// <summary>The interleaved samples, -32767..32767 for -1..1.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Number of frames (samples per channel).</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public override string ToString() => Name;
}
