using WordSearch.Engine.Platform;

namespace WordSearch.Game.Ui;

/// <summary>One sound the game plays by id, a setting of the scene.</summary>
public sealed class SoundInfo
{
    public string id = "";

    /// <summary>The samples; a sound without a clip plays silently.</summary>
    public AudioClip? audioClip;
    public SoundType type;

    /// <summary>Starts looping when the sound player starts (and when its switch is turned on).</summary>
    public bool playAndLoopOnStart;

    /// <summary>Volume 0..1.</summary>
    public float clipVolume = 1f;
}
