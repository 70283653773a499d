namespace WordSearch.Game.Content;

/// <summary>How a category is opened: always open, or once by paying coins or keys.</summary>
public enum LockType
{
    None = 0,
    Coins = 1,
    Keys = 2,
}
