namespace WordSearch.Game.Flow;

/// <summary>How the board in play came about: generated on the device, or a pre-made level of a category.</summary>
public enum GameMode
{
    Casual = 0,
    Progress = 1,
}
