namespace WordSearch.Game.Ui;

/// <summary>The player's music and sound-effect switches, as the settings show and change them.</summary>
public interface ISoundSwitches
{
    bool IsMusicOn { get; }

    bool IsSoundEffectsOn { get; }

    /// <summary>False when the machine has no sound device: the settings then say so instead of showing switches that do nothing.</summary>
    bool HasSoundDevice { get; }

    /// <summary>Turns one kind of sound on or off and keeps the choice.</summary>
    void SetSoundTypeOnOff(SoundType type, bool on);
}
