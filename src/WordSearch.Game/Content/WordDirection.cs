namespace WordSearch.Game.Content;

/// <summary>The eight directions a word can run in; the opposite of d is (d + 4) mod 8.</summary>
public enum WordDirection
{
    Up,
    UpRight,
    Right,
    DownRight,
    Down,
    DownLeft,
    Left,
    UpLeft,
    COUNT,
}
