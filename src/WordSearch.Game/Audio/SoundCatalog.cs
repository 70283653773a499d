namespace WordSearch.Game.Audio;

/// <summary>Every sound of the game, synthesised at start-up.</summary>
public static class SoundCatalog
{
    private static readonly Func<PcmClip>[] builders =
    [
        SoundEffectSynth.Highlight,
        SoundEffectSynth.WordFound,
        SoundEffectSynth.HintUsed,
        SoundEffectSynth.LevelComplete,
        SoundEffectSynth.CoinsAwarded,
        SoundEffectSynth.ButtonClick,
        SoundEffectSynth.SelectionRefused,
        MusicSynth.Build,
    ];

    /// <summary>Synthesises all clips, on all cores; the order is fixed (effects first, then the music).</summary>
    public static IReadOnlyList<PcmClip> BuildAll()
    {
        var clips = new PcmClip[builders.Length];
        Parallel.For(0, builders.Length, i => clips[i] = builders[i]());
        return clips;
    }
}
