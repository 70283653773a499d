namespace WordSearch.Game.Ui;

/// <summary>Which of the player's two switches a sound obeys.</summary>
public enum SoundType
{
    SoundEffect = 0,
    Music = 1,
}
