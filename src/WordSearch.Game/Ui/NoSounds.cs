namespace WordSearch.Game.Ui;

/// <summary>Plays nothing in place of the sound player, for a game manager built without one.</summary>
public sealed class NoSounds : ISoundPlayer
{
    public void Play(string soundId)
    {
    }
}
