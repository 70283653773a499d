using System.Runtime.CompilerServices;

namespace WordSearch.Game.Audio;

/// <summary>
/// A buffer that notes are mixed into. A circular mixer wraps everything that runs past its end
/// back to its start (notes, echoes, filter memory), so the finished buffer loops without a seam.
/// </summary>
public sealed class PcmMixer
{
    private readonly bool circular;

    public PcmMixer(double seconds, bool circular = false)
        : this(seconds, circular, (int)Math.Round(seconds * PcmClip.SampleRate))
    {
    }

    private PcmMixer(double seconds, bool circular, int length)
    {
        Samples = new float[length];
        this.circular = circular;
    }

    public float[] Samples { get; }

    /// <summary>
    /// Adds a note starting at <paramref name="start"/> seconds; <paramref name="glide"/> bends the
    /// pitch by that fraction over the note (0.25 rises a major third), detune is in cents.
    /// </summary>
    // Start-up runs this once over millions of samples: compile it fully optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTone(double start, double frequency, double duration, float amplitude, Wavetable wave, Envelope envelope, double glide = 0.0, double detuneCents = 0.0)
    {
        var rate = (double)PcmClip.SampleRate;
        var count = (int)Math.Ceiling(duration * rate);
        var baseStep = frequency * Math.Pow(2.0, detuneCents / 1200.0) / rate;
        var note = new NoteState
        {
            Step = baseStep,
            GlidePerSample = baseStep * glide / count,
            DecayPerSample = Math.Exp(-envelope.Decay / rate),
            Decay = 1.0,
        };
        // The decay runs as a running product; only the short attack and release windows need
        // the envelope's own curve, which keeps long pad notes cheap.
        var attackEnd = (int)Math.Min(count, Math.Ceiling(envelope.Attack * rate));
        var releaseStart = (int)Math.Max(0, count - Math.Ceiling(envelope.Release * rate));
        var first = (int)Math.Round(start * rate);
        for (var n = 0; n < count;)
        {
            // Walk the note in runs that lie inside the buffer without wrapping.
            var index = circular ? Index(first + n) : first + n;
            if (index >= Samples.Length) break;
            var run = Math.Min(count - n, Samples.Length - Math.Max(index, 0));
            if (index < 0)
            {
                run = Math.Min(run, -index);
                for (var skip = 0; skip < run; skip++) note.Advance();
                n += run;
                continue;
            }
            var target = Samples.AsSpan(index, run);
            for (var k = 0; k < target.Length; k++, n++)
            {
                var gain = n < attackEnd || n >= releaseStart ? envelope.GainAt(n / rate, duration) : note.Decay;
                target[k] += amplitude * (float)gain * wave.At(note.Phase);
                note.Advance();
            }
        }
    }

    private struct NoteState
    {
        public double Phase;
        public double Step;
        public double GlidePerSample;
        public double Decay;
        public double DecayPerSample;

        public void Advance()
        {
            Decay *= DecayPerSample;
            Phase += Step;
            if (Phase >= 1.0) Phase -= 1.0;
            Step += GlidePerSample;
        }
    }

    /// <summary>
    /// Adds a struck sound made of sine partials: (frequency ratio, relative amplitude, decay per second).
    /// Inharmonic ratios give bells and metal; harmonic ones a pluck.
    /// </summary>
    public void AddStrike(double start, double frequency, double duration, float amplitude, ReadOnlySpan<(double Ratio, float Amplitude, double Decay)> partials)
    {
        foreach (var (ratio, partialAmplitude, decay) in partials)
        {
            // A partial is inaudible once it has decayed by 60 dB (a factor of 1000): stop there.
            var audible = Math.Min(duration, Math.Log(1000.0) / decay);
            AddTone(start, frequency * ratio, audible, amplitude * partialAmplitude, Wavetable.Sine, new Envelope(0.002, decay, 0.02));
        }
    }

    /// <summary>Adds soft noise (smoothed by a one-pole low-pass of the given 0..1 smoothing) under an envelope.</summary>
    public void AddNoise(double start, double duration, float amplitude, Envelope envelope, float smoothing, int seed)
    {
        var random = new Random(seed);
        var first = (int)Math.Round(start * PcmClip.SampleRate);
        var count = (int)Math.Ceiling(duration * PcmClip.SampleRate);
        var state = 0f;
        for (var n = 0; n < count; n++)
        {
            state += (1f - smoothing) * ((float)(random.NextDouble() * 2.0 - 1.0) - state);
            var index = Index(first + n);
            if (index < 0) continue;
            Samples[index] += amplitude * envelope.GainAt(n / (double)PcmClip.SampleRate, duration) * state;
        }
    }

    /// <summary>Mixes another buffer of the same length in, scaled by gain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(PcmMixer other, float gain)
    {
        if (other.Samples.Length != Samples.Length) throw new ArgumentException("Mixers differ in length.", nameof(other));
        for (var i = 0; i < Samples.Length; i++) Samples[i] += other.Samples[i] * gain;
    }

    /// <summary>A new circular mixer holding this buffer repeated the given number of times.</summary>
    public PcmMixer Repeat(int times)
    {
        var repeated = new PcmMixer(0.0, circular: true, Samples.Length * times);
        for (var copy = 0; copy < times; copy++) Samples.CopyTo(repeated.Samples, copy * Samples.Length);
        return repeated;
    }

    /// <summary>Adds delayed copies of the dry sound: (delay in seconds, gain) per tap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddEchoes(params (double Delay, float Gain)[] taps)
    {
        var dry = (float[])Samples.Clone();
        foreach (var (delay, gain) in taps)
        {
            var offset = Math.Min((int)Math.Round(delay * PcmClip.SampleRate), dry.Length);
            var wet = Samples.AsSpan(offset);
            for (var i = 0; i < wet.Length; i++) wet[i] += dry[i] * gain;
            if (!circular) continue;
            // The echo of the last moments lands at the start of the loop.
            var tail = dry.AsSpan(dry.Length - offset);
            for (var i = 0; i < tail.Length; i++) Samples[i] += tail[i] * gain;
        }
    }

    /// <summary>A gentle one-pole low-pass at the cutoff (Hz) to round off harsh highs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LowPass(double cutoff)
    {
        var alpha = (float)(1.0 - Math.Exp(-2.0 * Math.PI * cutoff / PcmClip.SampleRate));
        var state = 0f;
        // A circular buffer first runs once to learn the filter's state at its end, which is
        // where its start continues from when it loops.
        if (circular)
            foreach (var sample in Samples) state += alpha * (sample - state);
        for (var i = 0; i < Samples.Length; i++)
        {
            state += alpha * (Samples[i] - state);
            Samples[i] = state;
        }
    }

    /// <summary>Scales the buffer so that its loudest sample is exactly <paramref name="peak"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void NormalizePeak(float peak)
    {
        var loudest = 0f;
        foreach (var sample in Samples) loudest = Math.Max(loudest, Math.Abs(sample));
        if (loudest == 0f) return;
        var gain = peak / loudest;
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain;
    }

    /// <summary>Fades the first and last seconds in and out, so a one-shot starts and ends at silence.</summary>
    public void FadeEdges(double attack, double release)
    {
        var length = Samples.Length;
        var attackSamples = Math.Min(length, (int)(attack * PcmClip.SampleRate));
        var releaseSamples = Math.Min(length, (int)(release * PcmClip.SampleRate));
        for (var i = 0; i < attackSamples; i++) Samples[i] *= i / (float)attackSamples;
        for (var i = 0; i < releaseSamples; i++) Samples[length - 1 - i] *= i / (float)releaseSamples;
    }

    private int Index(int position)
    {
        if (circular) return ((position % Samples.Length) + Samples.Length) % Samples.Length;
        return position >= 0 && position < Samples.Length ? position : -1;
    }
}
