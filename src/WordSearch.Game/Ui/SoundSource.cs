using System.Collections;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;

namespace WordSearch.Game.Ui;

/// <summary>Plays one clip through the platform's audio output, once or looping, from its start; it falls silent when its object goes away.</summary>
public sealed class SoundSource : Component
{
    private AudioVoice voice;
    private TaskHandle? pending;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Volume 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>True while waiting for its delay or sounding.</summary>
    public bool IsPlaying => pending is { IsDone: false } || (!voice.IsNone && World.Platform.Audio.IsPlaying(voice));

    /// <summary>Starts the clip from its beginning after delay seconds (at once when 0).</summary>
    public void Play(float delay = 0f)
    {
        Stop();
        if (delay > 0f) pending = StartTask(PlayAfter(delay));
        else StartVoice();
    }

    public void Stop()
    {
        if (pending is not null) StopTask(pending);
        pending = null;
        if (!voice.IsNone) World.Platform.Audio.Stop(voice);
        voice = AudioVoice.None;
    }

    protected override void OnDisable() => Stop();

    private IEnumerator PlayAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        pending = null;
        StartVoice();
    }

    private void StartVoice()
    {
        if (Clip is { } clip) voice = World.Platform.Audio.Play(clip, Volume, Loop);
    }
}
