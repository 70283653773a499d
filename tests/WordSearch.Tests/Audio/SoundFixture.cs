using WordSearch.Game.Audio;

namespace WordSearch.Tests.Audio;

/// <summary>Synthesises the sound catalog once for all the tests that listen to it.</summary>
public sealed class SoundFixture
{
    public IReadOnlyList<PcmClip> Clips { get; } = SoundCatalog.BuildAll();

    public PcmClip Get(string id) => Clips.Single(c => c.Id == id);
}
