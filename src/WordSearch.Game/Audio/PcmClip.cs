namespace WordSearch.Game.Audio;

/// <summary>A synthesised sound: mono float samples in -1..1 at <see cref="SampleRate"/> Hz, looping or one-shot.</summary>
public sealed record PcmClip(string Id, float[] Samples, bool Loops)
{
    /// <summary>Samples per second of every clip the game makes.</summary>
    public const int SampleRate = 44100;

    /// <summary>Length in seconds.</summary>
    public double Duration => Samples.Length / (double)SampleRate;
}
