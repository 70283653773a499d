namespace WordSearch.Game.Audio;

/// <summary>
/// The loudness shape of one note: a smooth rise over Attack seconds, an exponential fall of Decay
/// per second (0 holds), and a smooth fade over the last Release seconds, so no note ever clicks.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Release)
{
    /// <summary>The gain 0..1 at time t (seconds) into a note of the given duration.</summary>
    public float GainAt(double t, double duration)
    {
        if (t < 0.0 || t >= duration) return 0f;
        var gain = Math.Exp(-Decay * t);
        if (t < Attack) gain *= Smooth(t / Attack);
        var remaining = duration - t;
        if (remaining < Release) gain *= Smooth(remaining / Release);
        return (float)gain;
    }

    private static double Smooth(double x) => x * x * (3.0 - 2.0 * x);
}
