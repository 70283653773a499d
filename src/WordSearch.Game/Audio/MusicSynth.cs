namespace WordSearch.Game.Audio;

/// <summary>
/// The calm background loop: 12 bars at 80 beats a minute (36 s) in F major, a soft pad, a round
/// bass and a kalimba tune with a light echo. Everything is mixed circularly, so the notes that
/// ring past the end sound again at the start and the loop has no seam to click at.
/// </summary>
public static class MusicSynth
{
    private const double Beat = 60.0 / 80.0;
    private const double Bar = 4.0 * Beat;
    private const double Eighth = Beat / 2.0;
    private const int Bars = 12;

    /// <summary>Length of the loop in seconds.</summary>
    public const double LoopSeconds = Bars * Bar;

    // Fmaj7, Dm7, Bbmaj7, Cadd9: voiced close, around middle C.
    private static readonly int[][] chords =
    [
        [53, 57, 60, 64],
        [50, 57, 60, 65],
        [46, 53, 57, 62],
        [48, 55, 62, 64],
    ];

    private static readonly int[] roots = [41, 38, 34, 36];

    // Eighth notes of the tune, bar by bar (0 is a rest); three four-bar phrases, the last thinning
    // out so that the loop's return to the first bar feels like a new beginning.
    private static readonly int[][] tune =
    [
        [77, 0, 81, 0, 84, 81, 0, 79], [77, 0, 74, 0, 77, 0, 81, 0], [74, 0, 77, 0, 81, 79, 77, 0], [79, 0, 76, 0, 72, 0, 0, 0],
        [84, 0, 81, 84, 86, 0, 84, 0], [81, 0, 77, 0, 81, 0, 84, 0], [86, 0, 84, 0, 81, 0, 77, 79], [81, 0, 79, 0, 76, 0, 79, 0],
        [0, 0, 77, 0, 81, 0, 0, 0], [0, 0, 74, 0, 77, 0, 0, 0], [0, 0, 70, 0, 74, 0, 77, 0], [79, 0, 0, 0, 72, 0, 0, 0],
    ];

    private static readonly (double Ratio, float Amplitude, double Decay)[] kalimba =
    [
        (1.0, 1f, 2.6), (3.0, 0.1f, 9.0), (5.4, 0.05f, 14.0),
    ];

    private static readonly Wavetable padWave = new(1f, 0.25f, 0.08f);
    private static readonly Wavetable bassWave = new(1f, 0.3f, 0.05f);

    public static PcmClip Build()
    {
        // The harmony repeats every four bars, so pad and bass are rendered for one circular
        // cycle and repeated; the tune is rendered by phrase. Each part takes its own core.
        var parts = new PcmMixer[6];
        Parallel.Invoke(
            () => parts[0] = Pad(5.0),
            () => parts[1] = Pad(-5.0),
            () => parts[2] = BassLine(),
            () => parts[3] = Tune(0),
            () => parts[4] = Tune(1),
            () => parts[5] = Tune(2));
        var harmony = parts[0];
        harmony.Add(parts[1], 1f);
        harmony.Add(parts[2], 0.8f);
        var melody = parts[3];
        melody.Add(parts[4], 1f);
        melody.Add(parts[5], 1f);
        melody.AddEchoes((3.0 * Eighth / 2.0, 0.28f), (3.0 * Eighth, 0.12f));
        var mix = harmony.Repeat(Bars / chords.Length);
        mix.Add(melody, 1f);
        mix.NormalizePeak(0.5f);
        return new PcmClip(SoundIds.Music, mix.Samples, Loops: true);
    }

    private static PcmMixer Pad(double detuneCents)
    {
        var pad = new PcmMixer(chords.Length * Bar, circular: true);
        var swell = new Envelope(0.9, 0.0, 1.0);
        for (var bar = 0; bar < chords.Length; bar++)
        foreach (var note in chords[bar])
        {
            // Each chord swells in just before its bar and fades under the next one.
            pad.AddTone(bar * Bar - 0.3, Pitch.Hz(note), Bar + 0.9, 0.08f, padWave, swell, detuneCents: detuneCents);
        }
        return pad;
    }

    private static PcmMixer BassLine()
    {
        var bass = new PcmMixer(chords.Length * Bar, circular: true);
        var pluck = new Envelope(0.02, 1.2, 0.3);
        for (var bar = 0; bar < roots.Length; bar++)
        {
            var root = Pitch.Hz(roots[bar]);
            bass.AddTone(bar * Bar, root, 2.0 * Beat - 0.05, 0.35f, bassWave, pluck);
            bass.AddTone(bar * Bar + 2.0 * Beat, root, 2.0 * Beat - 0.05, 0.25f, bassWave, pluck);
        }
        return bass;
    }

    /// <summary>One four-bar phrase of the tune, placed in the whole loop.</summary>
    private static PcmMixer Tune(int phrase)
    {
        var melody = new PcmMixer(LoopSeconds, circular: true);
        for (var bar = phrase * 4; bar < phrase * 4 + 4; bar++)
        for (var step = 0; step < 8; step++)
        {
            var note = tune[bar][step];
            if (note == 0) continue;
            // Off-beats a little softer, so the tune breathes.
            var accent = step % 2 == 0 ? 0.32f : 0.24f;
            melody.AddStrike(bar * Bar + step * Eighth, Pitch.Hz(note), 1.6, accent, kalimba);
        }
        return melody;
    }
}
