using WordSearch.Engine.Platform;

namespace WordSearch.Game.Audio;

/// <summary>The synthesised sounds as engine audio clips, by id.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new();
    private readonly HashSet<string> loops = new();

    public SoundLibrary(IEnumerable<PcmClip> pcm)
    {
        foreach (var clip in pcm)
        {
            if (!clips.TryAdd(clip.Id, new AudioClip(clip.Id, PcmClip.SampleRate, channels: 1, clip.Samples)))
                throw new ArgumentException($"Sound id \"{clip.Id}\" is there twice.", nameof(pcm));
            if (clip.Loops) loops.Add(clip.Id);
        }
    }

    public IReadOnlyCollection<string> Ids => clips.Keys;

    /// <summary>The clip with the id; the ids are the game's own constants, so an unknown one is a bug.</summary>
    public AudioClip Get(string id) =>
        clips.TryGetValue(id, out var clip) ? clip : throw new KeyNotFoundException($"No sound \"{id}\" was synthesised.");

    public bool TryGet(string id, out AudioClip clip) => clips.TryGetValue(id, out clip!);

    /// <summary>True for a clip made to loop seamlessly (the music).</summary>
    public bool IsLoop(string id) => loops.Contains(id);
}
