namespace WordSearch.Game.Ui;

/// <summary>Plays the game's sound effects by id ("hint-used", "level-complete", ...).</summary>
public interface ISoundPlayer
{
    void Play(string soundId);
}
