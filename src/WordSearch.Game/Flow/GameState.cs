namespace WordSearch.Game.Flow;

/// <summary>Where the game manager stands with its board; selections count only while a board is active.</summary>
public enum GameState
{
    None = 0,
    GeneratingBoard = 1,
    BoardActive = 2,
}
