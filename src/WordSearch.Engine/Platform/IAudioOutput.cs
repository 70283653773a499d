namespace WordSearch.Engine.Platform;

/// <summary>The sound device. Without one, an implementation stays silent and logs that once.</summary>
public interface IAudioOutput
{
    /// <summary>False when no sound device could be opened: nothing will be heard, whatever the switches say.</summary>
    bool HasDevice { get; }

    /// <summary>Starts the clip at volume 0..1, once or looping; returns the voice that plays it.</summary>
    AudioVoice Play(AudioClip clip, float volume, bool loop);

    /// <summary>
    /// Starts a recorded sound file (OGG Vorbis or WAV) at volume 0..1, once. The host reads and decodes it on first
    /// use and keeps it; a file that cannot be read is logged once and stays silent.
    /// </summary>
    AudioVoice PlayFile(string path, float volume);

    /// <summary>Stops the voice; a voice that has finished or never was is ignored.</summary>
    void Stop(AudioVoice voice);

    /// <summary>True while the voice is sounding (a looping voice until stopped).</summary>
    bool IsPlaying(AudioVoice voice);

    /// <summary>Changes the volume (0..1) of a playing voice.</summary>
    void SetVolume(AudioVoice voice, float volume);
}
