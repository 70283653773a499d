using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.ContentTool;

/// <summary>How big one level of a category is: a square grid, how many words, and which way they may run.</summary>
public sealed record LevelShape(int Size, int WordCount, IReadOnlyList<WordDirection> Directions)
{
    /// <summary>The levels every category gets.</summary>
    public const int LevelCount = 20;

    private const int ReadingOrderLevels = 5;
    private const int ForwardDiagonalLevels = 10;

    // The grid reaches 10 x 10 half-way, so the long words of a category can appear in the whole second
    // half instead of only in the last level; the last levels grow to 12 x 12 for the few core words of
    // 11 and 12 letters (INTERESTING, CONVERSATION).
    private static readonly int[] sizes = [5, 5, 6, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10, 10, 11, 11, 11, 12, 12, 12];
    private static readonly int[] wordCounts = [3, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10, 10, 10, 10];

    // A crowded grid makes the generator give up, and a level of nothing but long words is a wall of letters.
    private const double MostCellsWithWords = 0.6;
    private const int MostLongWords = 3;

    // Two letters (ME, IN, ON) turn up by chance all over a big grid, so such a word could be read at a
    // second place on almost every board; in a small grid the chance stays low.
    private const int TwoLetters = 2;
    private const int LargestGridForTwoLetterWords = 8;
    private const int MostTwoLetterWords = 2;

    private static readonly WordDirection[] readingOrder = [WordDirection.Right, WordDirection.Down];
    private static readonly WordDirection[] forwardDiagonals = [WordDirection.Right, WordDirection.DownRight, WordDirection.Down, WordDirection.UpRight];

    /// <summary>
    /// Level <paramref name="index"/> (0 is the first): grids grow from 5 x 5 to 12 x 12 and word counts from
    /// 3 to 10; the first levels read only rightwards and downwards, then forward diagonals join, then every direction.
    /// </summary>
    public static LevelShape For(int index)
    {
        var directions = index < ReadingOrderLevels ? readingOrder
            : index < ForwardDiagonalLevels ? forwardDiagonals
            : BoardConfig.AllDirections;
        return new LevelShape(sizes[index], wordCounts[index], directions);
    }

    /// <summary>Whether a word of this many letters fits some line of the grid in the allowed directions.</summary>
    public bool Fits(string word) => word.Length <= Size;

    /// <summary>Whether the word fits and leaves the grid room to breathe beside the words already chosen.</summary>
    public bool Takes(string word, IReadOnlyCollection<string> chosen) =>
        Fits(word)
        && chosen.Count < WordCount
        && chosen.Sum(other => other.Length) + word.Length <= Size * Size * MostCellsWithWords
        && (!IsLong(word) || chosen.Count(IsLong) < MostLongWords)
        && (word.Length > TwoLetters || (Size <= LargestGridForTwoLetterWords && chosen.Count(other => other.Length <= TwoLetters) < MostTwoLetterWords));

    private bool IsLong(string word) => word.Length >= Size - 1;
}
