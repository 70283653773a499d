using System.Text.Json;
using System.Text.Json.Nodes;
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Ui;

/// <summary>
/// Plays sound effects and music by id under the player's two switches (music, sound effects) and saves the
/// switches under "sound_manager". Each sound plays on its own child object "sound_" + id.
/// </summary>
public sealed class SoundManager(ISaveStore saveStore) : SingletonComponent<SoundManager>, ISaveable, ISoundPlayer, ISoundSwitches
{
    public const string MusicKey = "is_music_on";
    public const string SoundEffectsKey = "is_sound_effects_on";

    public bool HasSoundDevice => World.Platform.Audio.HasDevice;

    /// <summary>Every sound the game plays, a setting of the scene.</summary>
    public List<SoundInfo> soundInfos = [];

    private readonly List<(SoundInfo Info, SoundSource Source)> playingAudioSources = [];
    private readonly List<(SoundInfo Info, SoundSource Source)> loopingAudioSources = [];

    public bool IsMusicOn { get; private set; } = true;

    public bool IsSoundEffectsOn { get; private set; } = true;

    public string SaveId => "sound_manager";

    /// <summary>One-shot sounds still sounding.</summary>
    public int PlayingCount => playingAudioSources.Count;

    /// <summary>Looping sounds until they are stopped.</summary>
    public int LoopingCount => loopingAudioSources.Count;

    public JsonObject Save() => new()
    {
        [MusicKey] = IsMusicOn,
        [SoundEffectsKey] = IsSoundEffectsOn,
    };

    /// <summary>Plays the sound once, at once.</summary>
    public void Play(string id) => Play(id, false, 0f);

    /// <summary>Plays the sound, looping until stopped when loop is set, after delay seconds; nothing when its switch is off.</summary>
    public void Play(string id, bool loop, float delay)
    {
        var info = soundInfos.Find(s => s.id == id);
        if (info is null)
        {
            World.Log.Error("[SoundManager] There is no Sound Info with the given id: " + id);
            return;
        }
        if (!IsOn(info.type)) return;
        var source = new SceneObject("sound_" + id, SceneObject).AddComponent<SoundSource>();
        source.Clip = info.audioClip;
        source.Loop = loop;
        source.Volume = info.clipVolume;
        source.Play(delay);
        (loop ? loopingAudioSources : playingAudioSources).Add((info, source));
    }

    /// <summary>Stops every playing instance of the sound, one-shot and looping.</summary>
    public void Stop(string id) => StopWhere(info => info.id == id);

    /// <summary>The player's switch for music or for sound effects; switching on starts that type's start-up loops again.</summary>
    public void SetSoundTypeOnOff(SoundType type, bool on)
    {
        if (IsOn(type) == on) return;
        if (type == SoundType.Music) IsMusicOn = on;
        else IsSoundEffectsOn = on;
        saveStore.SaveSoon();
        if (on) PlayStartLoops(type);
        else StopWhere(info => info.type == type);
    }

    protected override void Awake()
    {
        base.Awake();
        saveStore.Register(this);
        LoadSave();
    }

    protected override void Start() => PlayStartLoops(null);

    protected override void Update()
    {
        for (var i = playingAudioSources.Count - 1; i >= 0; i--)
        {
            var source = playingAudioSources[i].Source;
            if (source.IsPlaying) continue;
            source.SceneObject.Destroy();
            playingAudioSources.RemoveAt(i);
        }
    }

    private bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    private void PlayStartLoops(SoundType? type)
    {
        foreach (var info in soundInfos)
        {
            if (info.playAndLoopOnStart && (type is null || info.type == type)) Play(info.id, true, 0f);
        }
    }

    private void StopWhere(Func<SoundInfo, bool> matches)
    {
        foreach (var list in new[] { playingAudioSources, loopingAudioSources })
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (!matches(list[i].Info)) continue;
                list[i].Source.Stop();
                list[i].Source.SceneObject.Destroy();
                list.RemoveAt(i);
            }
        }
    }

    // Nothing saved: both switches on. A member that is not an object is reported and ignored.
    private void LoadSave()
    {
        switch (saveStore.LoadSave(this))
        {
            case null:
                return;
            case JsonObject saved:
                IsMusicOn = ReadSwitch(saved, MusicKey);
                IsSoundEffectsOn = ReadSwitch(saved, SoundEffectsKey);
                return;
            default:
                World.Log.Error("[SoundManager] The saved sound settings are not an object; music and sound effects stay on");
                return;
        }
    }

    // A missing key reads as false, as everywhere in the save file; a value of the wrong kind keeps the switch on.
    private bool ReadSwitch(JsonObject saved, string key)
    {
        var node = saved[key];
        if (node is null) return false;
        if (node is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False) return value.GetValue<bool>();
        World.Log.Error($"[SoundManager] The saved {key} is not true or false; the switch stays on");
        return true;
    }
}
