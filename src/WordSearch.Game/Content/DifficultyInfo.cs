namespace WordSearch.Game.Content;

/// <summary>One casual difficulty: the generated board's size and which words it may use.</summary>
public sealed class DifficultyInfo
{
    public int boardRowSize;
    public int boardColumnSize;
    public int maxWords;
    public int maxWordLength;
}
