using WordSearch.Engine.Input;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Audio;

namespace WordSearch.Game.Demo;

/// <summary>Plays the art kit's sounds from the keyboard: the digit keys play the effects in order, M starts and stops the music loop.</summary>
public sealed class ArtDemoSounds : Component
{
    /// <summary>The one-shot sounds, in the order of the digit keys from 1.</summary>
    public static IReadOnlyList<string> EffectIds { get; } =
    [
        SoundIds.Highlight, SoundIds.WordFound, SoundIds.HintUsed, SoundIds.LevelComplete, SoundIds.CoinsAwarded, SoundIds.ButtonClick,
    ];

    private const float EffectVolume = 0.9f;
    private const float MusicVolume = 0.6f;

    private AudioVoice music = AudioVoice.None;

    public SoundLibrary? Sounds { get; set; }

    /// <summary>Says whether the music is on.</summary>
    public Text? MusicLabel { get; set; }

    /// <summary>Names the sound played last.</summary>
    public Text? PlayedLabel { get; set; }

    public bool MusicPlaying => !music.IsNone && World.Platform.Audio.IsPlaying(music);

    protected override void Start() => ShowMusicState();

    protected override void Update()
    {
        if (Sounds is null) return;
        var keys = World.Keys;
        for (var i = 0; i < EffectIds.Count; i++)
        {
            if (!keys.WasPressed(Key.Digit1 + i)) continue;
            World.Platform.Audio.Play(Sounds.Get(EffectIds[i]), EffectVolume, loop: false);
            if (PlayedLabel is not null) PlayedLabel.Content = $"{i + 1}: {EffectIds[i]}";
        }
        if (keys.WasPressed(Key.M)) ToggleMusic(Sounds);
    }

    protected override void OnDisable()
    {
        if (!music.IsNone) World.Platform.Audio.Stop(music);
        music = AudioVoice.None;
    }

    private void ToggleMusic(SoundLibrary sounds)
    {
        var audio = World.Platform.Audio;
        if (MusicPlaying)
        {
            audio.Stop(music);
            music = AudioVoice.None;
        }
        else
        {
            music = audio.Play(sounds.Get(SoundIds.Music), MusicVolume, loop: true);
        }
        ShowMusicState();
    }

    private void ShowMusicState()
    {
        if (MusicLabel is not null) MusicLabel.Content = MusicPlaying ? "M  音楽 music: ON" : "M  音楽 music: OFF";
    }
}
