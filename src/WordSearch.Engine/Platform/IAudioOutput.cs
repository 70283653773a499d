namespace WordSearch.Engine.Platform;

/// <summary>The sound device. Without one, an implementation stays silent and logs that once.</summary>
public interface IAudioOutput
{
    /// <summary>False when no sound device could be opened: nothing will be heard, whatever the switches say.</summary>
    bool HasDevice { get; }

    /// <summary>Starts the clip at volume 0..1, once or looping; returns the voice that plays it.</summary>
    AudioVoice Play(AudioClip clip, float volume, bool loop);

    /// <summary>Stops the voice; a voice that has finished or never was is ignored.</summary>
    void Stop(AudioVoice voice);

    /// <summary>True while the voice is sounding (a looping voice until stopped).</summary>
    bool IsPlaying(AudioVoice voice);

    /// <summary>Changes the volume (0..1) of a playing voice.</summary>
    void SetVolume(AudioVoice voice, float volume);
}
