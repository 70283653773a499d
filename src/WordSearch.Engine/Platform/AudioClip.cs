namespace WordSearch.Engine.Platform;

/// <summary>A sound as PCM samples: floats from -1 to 1, channels interleaved. Immutable once made.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    /// <summary>A clip from samples -1..1 at the rate (frames per second), channels interleaved; the samples are copied.</summary>
    public AudioClip(string name, int sampleRate, int channels, ReadOnlySpan<float> interleavedSamples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"clip {name}: sample rate {sampleRate}");
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), $"clip {name}: {channels} channels");
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        samples = interleavedSamples.ToArray();
    }

    /// <summary>Name for logs.</summary>
    public string Name { get; }

    /// <summary>Frames per second (one frame holds one sample per channel).</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo, left first).</summary>
    public int Channels { get; }

    /// <summary>The interleaved samples, -1..1.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Number of frames (samples per channel).</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public override string ToString() => Name;
}
