namespace WordSearch.Game.Audio;

/// <summary>
/// The short sounds of play, synthesised. Each is peak-normalised to its own level (a selection
/// blip sits well under a fanfare) and faded at both ends, so nothing is harsh and nothing clicks.
/// </summary>
public static class SoundEffectSynth
{
    // A struck glass/bell: partial ratios of a free bar, the higher ones dying faster.
    private static readonly (double Ratio, float Amplitude, double Decay)[] bell =
    [
        (1.0, 1f, 5.0), (2.0, 0.35f, 8.0), (2.76, 0.25f, 11.0), (5.4, 0.1f, 18.0),
    ];

    // Small metal discs: bright, inharmonic, short.
    private static readonly (double Ratio, float Amplitude, double Decay)[] coin =
    [
        (1.0, 1f, 14.0), (1.34, 0.7f, 16.0), (2.31, 0.35f, 22.0), (3.9, 0.15f, 30.0),
    ];

    private static readonly (double Ratio, float Amplitude, double Decay)[] twinkle =
    [
        (1.0, 1f, 16.0), (2.0, 0.25f, 24.0), (3.01, 0.1f, 30.0),
    ];

    // Soft brass: the first harmonics of a sawtooth.
    private static readonly Wavetable brass = new(1f, 0.5f, 0.33f, 0.22f, 0.12f, 0.06f);

    public static PcmClip Highlight()
    {
        var mix = new PcmMixer(0.12);
        mix.AddTone(0.0, Pitch.Hz(79), 0.11, 1f, new Wavetable(1f, 0.15f), new Envelope(0.004, 28.0, 0.03), glide: 0.25);
        return Finish(SoundIds.Highlight, mix, 0.4f);
    }

    public static PcmClip WordFound()
    {
        var mix = new PcmMixer(1.1);
        // A rising major arpeggio (E, G sharp, B, E) that rings on.
        int[] notes = [76, 80, 83, 88];
        for (var i = 0; i < notes.Length; i++)
            mix.AddStrike(i * 0.06, Pitch.Hz(notes[i]), 1.1 - i * 0.06, 1f - i * 0.1f, bell);
        mix.LowPass(7000.0);
        return Finish(SoundIds.WordFound, mix, 0.7f);
    }

    public static PcmClip HintUsed()
    {
        var mix = new PcmMixer(0.8);
        // Quick pentatonic steps upward, like a wand's glitter.
        int[] notes = [84, 86, 88, 91, 93, 96, 98, 100, 103];
        for (var i = 0; i < notes.Length; i++)
            mix.AddStrike(i * 0.045, Pitch.Hz(notes[i]), 0.8 - i * 0.045, 0.9f - i * 0.05f, twinkle);
        mix.AddNoise(0.0, 0.5, 0.05f, new Envelope(0.05, 6.0, 0.2), 0.2f, seed: 7);
        mix.LowPass(9000.0);
        return Finish(SoundIds.HintUsed, mix, 0.55f);
    }

    public static PcmClip LevelComplete()
    {
        var mix = new PcmMixer(1.9);
        var soft = new Envelope(0.02, 2.0, 0.08);
        // G, C, E pick-up, then a held C major chord with a bell on top.
        mix.AddTone(0.00, Pitch.Hz(67), 0.14, 0.8f, brass, soft);
        mix.AddTone(0.14, Pitch.Hz(72), 0.14, 0.8f, brass, soft);
        mix.AddTone(0.28, Pitch.Hz(76), 0.14, 0.8f, brass, soft);
        var chordEnvelope = new Envelope(0.03, 1.4, 0.5);
        foreach (var note in new[] { 60, 67, 72, 76, 79 })
        {
            mix.AddTone(0.42, Pitch.Hz(note), 1.45, 0.45f, brass, chordEnvelope, detuneCents: 4.0);
            mix.AddTone(0.42, Pitch.Hz(note), 1.45, 0.45f, brass, chordEnvelope, detuneCents: -4.0);
        }
        mix.AddStrike(0.42, Pitch.Hz(84), 1.45, 0.7f, bell);
        mix.LowPass(4500.0);
        return Finish(SoundIds.LevelComplete, mix, 0.8f);
    }

    public static PcmClip CoinsAwarded()
    {
        var mix = new PcmMixer(0.7);
        // Three clinks, each two coins touching a moment apart, slightly different in pitch.
        double[] pitches = [2093.0, 2349.0, 2637.0];
        for (var i = 0; i < pitches.Length; i++)
        {
            var start = i * 0.11;
            mix.AddStrike(start, pitches[i], 0.35, 1f, coin);
            mix.AddStrike(start + 0.035, pitches[i] * 1.19, 0.3, 0.6f, coin);
        }
        mix.LowPass(10000.0);
        return Finish(SoundIds.CoinsAwarded, mix, 0.6f);
    }

    public static PcmClip ButtonClick()
    {
        var mix = new PcmMixer(0.06);
        mix.AddTone(0.0, 1400.0, 0.05, 1f, Wavetable.Sine, new Envelope(0.001, 90.0, 0.01), glide: -0.3);
        mix.AddNoise(0.0, 0.012, 0.35f, new Envelope(0.0005, 200.0, 0.004), 0.6f, seed: 3);
        return Finish(SoundIds.ButtonClick, mix, 0.35f);
    }

    public static PcmClip SelectionRefused()
    {
        var mix = new PcmMixer(0.3);
        // Two soft, low notes stepping down: "not this one", never a buzzer.
        var soft = new Envelope(0.008, 9.0, 0.05);
        mix.AddTone(0.0, Pitch.Hz(64), 0.12, 1f, new Wavetable(1f, 0.2f), soft);
        mix.AddTone(0.1, Pitch.Hz(60), 0.18, 0.9f, new Wavetable(1f, 0.2f), soft);
        mix.LowPass(2500.0);
        return Finish(SoundIds.SelectionRefused, mix, 0.3f);
    }

    private static PcmClip Finish(string id, PcmMixer mix, float peak)
    {
        mix.FadeEdges(0.002, 0.01);
        mix.NormalizePeak(peak);
        return new PcmClip(id, mix.Samples, Loops: false);
    }
}
