/*
 * Tests the sample buffer in which sounds are put together, and the envelope that shapes a note's
 * loudness. Tones, filters and echoes are applied to a PcmMixer and the results read from its
 * Samples. Much of it concerns the circular mode, where whatever runs past the end continues at
 * the start, as a seamless loop needs.
 */
using WordSearch.Game.Audio;

namespace WordSearch.Tests.Audio;

public sealed class PcmMixerTests
{
    /// <summary>
    /// Rises and falls within a millisecond and does not decay, so the tone keeps its full level
    /// almost throughout.
    /// </summary>
    private static readonly Envelope flat = new(0.001, 0.0, 0.001);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ANoteRunningPastTheEndWrapsOnlyInACircularMixer(bool circular, bool startSounds)
    {
        var mixer = new PcmMixer(1.0, circular);
        mixer.AddTone(0.95, 440.0, 0.1, 0.5f, Wavetable.Sine, flat);
        // The note runs from 0.95 to 1.05 s in a buffer of 1 s. When circular, its last 0.05 s
        // fill the start, and the first 0.02 s are measured.
        var start = mixer.Samples.AsSpan(0, PcmClip.SampleRate / 50).ToArray().Max(MathF.Abs);
        Assert.Equal(startSounds, start > 0.1f);
        Assert.True(mixer.Samples.AsSpan(PcmClip.SampleRate * 96 / 100).ToArray().Max(MathF.Abs) > 0.1f);
    }

    [Fact]
    public void ANoteStartingBeforeTheBufferIsCutNotShifted()
    {
        var mixer = new PcmMixer(0.2);
        mixer.AddTone(-0.1, 441.0, 0.2, 1f, Wavetable.Sine, flat);
        var reference = new PcmMixer(0.3);
        reference.AddTone(0.0, 441.0, 0.2, 1f, Wavetable.Sine, flat);
        // The first 0.1 s of the note falls before the buffer, so sample 0 must equal the sample
        // 0.1 s into the same note played whole.
        var offset = PcmClip.SampleRate / 10;
        for (var i = 0; i < 2000; i++) Assert.Equal(reference.Samples[offset + i], mixer.Samples[i], 1e-5f);
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.5, 1.0)]
    [InlineData(0.999999, 0.0)]
    [InlineData(1.0, 0.0)]
    public void EnvelopeRisesHoldsAndFallsToSilence(double t, double expected)
    {
        Assert.Equal(expected, new Envelope(0.1, 0.0, 0.1).GainAt(t, 1.0), 0.001);
    }

    [Fact]
    public void EnvelopeDecayHalvesAfterItsHalfLife()
    {
        // The gain falls as exp(-decay * t), so a half-life of 0.25 s needs a rate of ln 2 / 0.25.
        // The note length of 10 s keeps its end out of the way.
        var decay = Math.Log(2.0) / 0.25;
        Assert.Equal(0.5, new Envelope(0.0, decay, 0.0).GainAt(0.25, 10.0), 0.001);
    }

    [Fact]
    public void NormalizeSetsTheLoudestSampleToThePeak()
    {
        var mixer = new PcmMixer(0.1);
        mixer.AddTone(0.0, 300.0, 0.1, 0.2f, Wavetable.Sine, flat);
        mixer.NormalizePeak(0.6f);
        Assert.Equal(0.6f, mixer.Samples.Max(MathF.Abs), 1e-6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LowPassOfASteadySignalStaysSteadyOnlyWhenCircular(bool circular)
    {
        var mixer = new PcmMixer(0.5, circular);
        Array.Fill(mixer.Samples, 0.5f);
        // A filter that starts from silence needs time to climb to 0.5, so the first sample is too
        // low unless the buffer is circular.
        mixer.LowPass(200.0);
        // A circular buffer has no "before the start": its filter continues from its own end.
        Assert.Equal(circular, MathF.Abs(mixer.Samples[0] - 0.5f) < 1e-3f);
        Assert.Equal(0.5f, mixer.Samples[^1], 1e-3f);
    }

    [Fact]
    public void EchoesOfTheEndOfALoopLandAtItsStart()
    {
        var mixer = new PcmMixer(1.0, circular: true);
        mixer.Samples[^10] = 1f;
        mixer.AddEchoes((0.5, 0.5f));
        // The echo comes half a buffer later: N - 10 + N / 2 wraps round to N / 2 - 10.
        var echoAt = mixer.Samples.Length / 2 - 10;
        Assert.Equal(0.5f, mixer.Samples[echoAt]);
        // The impulse of 1 plus a single echo of 0.5; a larger sum would mean that echoes are
        // echoed again.
        Assert.Equal(1.5f, mixer.Samples.Sum());
    }
}
