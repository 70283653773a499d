using System.Runtime.CompilerServices;

namespace WordSearch.Game.Audio;

/// <summary>One cycle of a harmonic waveform in a table, read with linear interpolation; peak 1.</summary>
public sealed class Wavetable
{
    private const int Size = 2048;
    private readonly float[] table = new float[Size + 1];

    /// <summary>Amplitude of harmonic 1, 2, 3, ... (the fundamental first).</summary>
    public Wavetable(params float[] harmonicAmplitudes)
    {
        var peak = 0f;
        for (var i = 0; i < Size; i++)
        {
            var value = 0.0;
            for (var h = 0; h < harmonicAmplitudes.Length; h++)
                value += harmonicAmplitudes[h] * Math.Sin(2.0 * Math.PI * (h + 1) * i / Size);
            table[i] = (float)value;
            peak = Math.Max(peak, Math.Abs(table[i]));
        }
        if (peak > 0f)
            for (var i = 0; i < Size; i++) table[i] /= peak;
        table[Size] = table[0];
    }

    public static Wavetable Sine { get; } = new(1f);

    /// <summary>The waveform at a phase in cycles, 0 (inclusive) to 1 (exclusive).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        var fraction = (float)(position - index);
        return table[index] + (table[index + 1] - table[index]) * fraction;
    }
}
