namespace WordSearch.Game.Ui;

/// <summary>Stands in for the sound player until it exists.</summary>
public sealed class NoSounds : ISoundPlayer
{
    public void Play(string soundId)
    {
    }
}
