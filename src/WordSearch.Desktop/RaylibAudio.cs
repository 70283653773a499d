/*
 * Plays clips and sound files as numbered voices, each an alias of a source sound that is loaded
 * on first use and cached until disposal. Play and PlayFile add a voice to a shared list, and
 * Stop, IsPlaying and SetVolume find it there by id. Update has to run regularly, because it alone
 * restarts finished loops and frees voices that ended by themselves. Without a device no voice
 * enters the list, and only the ids of loops are remembered.
 */
using Raylib_cs;
using WordSearch.Engine.Platform;

namespace WordSearch.Desktop;

/// <summary>
/// The game's sound on raylib's audio device. Each clip is loaded once; every play gets its own alias of it, so the
/// same clip can overlap itself. Without a device the game stays silent: one log line, voices behave as if played.
/// </summary>
public sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> loaded = [];
    /// <summary>
    /// A null value records a file that could not be played, so it is neither tried nor logged
    /// again.
    /// </summary>
    private readonly Dictionary<string, Sound?> loadedFiles = [];
    private readonly TextWriter log;
    private readonly List<ActiveVoice> voices = [];
    /// <summary>
    /// Loops started without a device: they count as playing until Stop removes them, while
    /// one-shot sounds count as finished at once.
    /// </summary>
    private readonly HashSet<int> silentLoops = [];
    private readonly bool deviceReady;
    private int lastVoiceId;

    public RaylibAudio(TextWriter log)
    {
        this.log = log;
        Raylib.InitAudioDevice();
        deviceReady = Raylib.IsAudioDeviceReady();
        if (!deviceReady) log.WriteLine("[Audio] no audio device; the game goes on without sound");
    }

    public bool HasDevice => deviceReady;

    public AudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new AudioVoice(++lastVoiceId);
        if (!deviceReady)
        {
            if (loop) silentLoops.Add(voice.Id);
            return voice;
        }
        var sound = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        voices.Add(new ActiveVoice(voice.Id, sound, loop));
        return voice;
    }

    public AudioVoice PlayFile(string path, float volume)
    {
        var voice = new AudioVoice(++lastVoiceId);
        // The device check comes first, so without one no file is loaded or logged. The voice
        // returned here is in no list: IsPlaying answers false, and Stop and SetVolume do nothing.
        if (!deviceReady || SoundOfFile(path) is not { } file) return voice;
        var sound = Raylib.LoadSoundAlias(file);
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        voices.Add(new ActiveVoice(voice.Id, sound, false));
        return voice;
    }

    public void Stop(AudioVoice voice)
    {
        silentLoops.Remove(voice.Id);
        var index = IndexOf(voice);
        if (index >= 0) Release(index);
    }

    public bool IsPlaying(AudioVoice voice)
    {
        if (silentLoops.Contains(voice.Id)) return true;
        var index = IndexOf(voice);
        // A loop counts as playing even in the gap between its end and the restart in Update.
        return index >= 0 && (voices[index].Loop || Raylib.IsSoundPlaying(voices[index].Sound));
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        var index = IndexOf(voice);
        if (index >= 0) Raylib.SetSoundVolume(voices[index].Sound, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>Once per frame: restarts loops that reached their end and frees voices that finished.</summary>
    public void Update()
    {
        // Runs backwards because Release removes the entry: freeing index 2 shifts only later
        // voices, which were already visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(voices[i].Sound)) continue;
            if (voices[i].Loop) Raylib.PlaySound(voices[i].Sound);
            else Release(i);
        }
    }

    public void Dispose()
    {
        // Aliases share the sample data of their source sound, so they go before the sources, and
        // the device closes last.
        for (var i = voices.Count - 1; i >= 0; i--) Release(i);
        foreach (var sound in loaded.Values) Raylib.UnloadSound(sound);
        loaded.Clear();
        foreach (var sound in loadedFiles.Values) if (sound is { } s) Raylib.UnloadSound(s);
        loadedFiles.Clear();
        if (deviceReady) Raylib.CloseAudioDevice();
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var sound)) return sound;
        // The samples stay pinned only while raylib reads them through the raw pointer.
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            // raylib copies the samples into the sound's own buffer.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        loaded[clip] = sound;
        return sound;
    }

    private Sound? SoundOfFile(string path)
    {
        if (loadedFiles.TryGetValue(path, out var known)) return known;
        Sound? sound = File.Exists(path) ? Raylib.LoadSound(path) : null;
        // raylib reports a failed load as a sound without frames rather than by throwing; such a
        // sound becomes null here.
        if (sound is { FrameCount: 0 } empty)
        {
            Raylib.UnloadSound(empty);
            sound = null;
        }
        if (sound is null) log.WriteLine($"[Audio] the sound file {path} cannot be played; it stays silent");
        loadedFiles[path] = sound;
        return sound;
    }

    /// <summary>
    /// Gives -1 for a voice that has finished, was stopped or never sounded, which callers treat as
    /// nothing to do.
    /// </summary>
    private int IndexOf(AudioVoice voice)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == voice.Id) return i;
        }
        return -1;
    }

    /// <summary>
    /// Frees the alias alone; the cached source stays loaded for the next play. Indexes after this
    /// one move down by one.
    /// </summary>
    private void Release(int index)
    {
        Raylib.StopSound(voices[index].Sound);
        Raylib.UnloadSoundAlias(voices[index].Sound);
        voices.RemoveAt(index);
    }

    private readonly record struct ActiveVoice(int Id, Sound Sound, bool Loop);
}
