using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.ContentTool;

/// <summary>How big one level of a category is: a square grid, how many words, and which way they may run.</summary>
public sealed record LevelShape(int Size, int WordCount, IReadOnlyList<WordDirection> Directions)
{
    /// <summary>The levels every category gets.</summary>
    public const int LevelCount = 20;

    private const int FirstSize = 5;
    private const int LastSize = 10;
    private const int FirstWordCount = 3;
    private const int LastWordCount = 10;
    private const int ReadingOrderLevels = 5;
    private const int ForwardDiagonalLevels = 10;

    private static readonly WordDirection[] readingOrder = [WordDirection.Right, WordDirection.Down];
    private static readonly WordDirection[] forwardDiagonals = [WordDirection.Right, WordDirection.DownRight, WordDirection.Down, WordDirection.UpRight];

    /// <summary>
    /// Level <paramref name="index"/> (0 is the first): grids grow from 5 x 5 to 10 x 10 and word counts from
    /// 3 to 10; the first levels read only rightwards and downwards, then forward diagonals join, then every direction.
    /// </summary>
    public static LevelShape For(int index)
    {
        var size = FirstSize + index * (LastSize - FirstSize) / (LevelCount - 1);
        var words = FirstWordCount + index * (LastWordCount - FirstWordCount) / (LevelCount - 1);
        var directions = index < ReadingOrderLevels ? readingOrder
            : index < ForwardDiagonalLevels ? forwardDiagonals
            : BoardConfig.AllDirections;
        return new LevelShape(size, words, directions);
    }

    /// <summary>Whether a word of this many letters fits some line of the grid in the allowed directions.</summary>
    public bool Fits(string word) => word.Length <= Size;
}
