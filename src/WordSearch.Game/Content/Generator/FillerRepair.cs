using System.Numerics;

namespace WordSearch.Game.Content.Generator;

/// <summary>
/// Fills the empty cells of a finished grid with random letters so that no listed word can be read a second time and
/// no blocked word can be read at all, in any of the eight directions. The grid is filled, then searched for every
/// reading of those words; a reading through a filler cell gets one of its filler cells drawn again, and the search
/// repeats until the grid is clean or <see cref="MaximumRounds"/> searches have been made.
/// </summary>
/// <remarks>
/// A reading that lies wholly on placed letters cannot be mended here: a listed word inside another one, or two
/// crossing words that spell a third. A blocked word inside a single listed word (ASS in GLASS) is that word itself and
/// allowed; any other such reading is counted in <see cref="FillOutcome.Unmendable"/>.
/// </remarks>
public sealed class FillerRepair
{
    /// <summary>Searches of the whole grid at most; each one after the first follows a round of refills.</summary>
    public const int MaximumRounds = 16;

    private const int DirectionCount = (int)WordDirection.COUNT;

    private readonly string[] listed;
    private readonly string[] blocked;
    private readonly WordsByFirstLetter byFirstLetter;

    // The blocked list can be long (hundreds of words): it is walked as a tree, shared by every generation.
    private readonly LetterTrie blockedTree;

    /// <summary>A repair for boards of these listed words (as placed, without spaces) and blocked words.</summary>
    public FillerRepair(IReadOnlyList<string> listedWords, IReadOnlyList<string> blockedWords)
    {
        blockedTree = LetterTrie.For(blockedWords);
        listed = [.. listedWords.Where(word => word.Length > 0)];
        blocked = [.. blockedTree.Others];
        byFirstLetter = new WordsByFirstLetter([.. listed, .. blocked]);
    }

    /// <summary>
    /// Fills every blank cell of <paramref name="letters"/> (row by row, <see cref="Board.BlankChar"/> where empty)
    /// from <paramref name="filler"/> and mends the readings it can.
    /// </summary>
    public FillOutcome Fill(Span<char> letters, int rows, int cols, IReadOnlyList<PlacedWord> placed, string filler, Random random)
    {
        var fillerCells = new bool[letters.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i] != Board.BlankChar) continue;
            fillerCells[i] = true;
            letters[i] = filler[random.Next(0, filler.Length)];
        }
        var grid = new GridView(letters, rows, cols, fillerCells, placed);
        var refills = 0;
        for (var round = 1; ; round++)
        {
            var (mended, unmendable) = Search(grid, filler, random, mend: round < MaximumRounds);
            refills += mended;
            if (mended == 0) return new FillOutcome(refills, unmendable, round);
        }
    }

    // One search of the grid; with mend on, each reading through a filler cell gets one of them drawn again at once.
    private (int Mended, int Unmendable) Search(GridView grid, string filler, Random random, bool mend)
    {
        var mended = 0;
        var unmendable = 0;
        for (var r = 0; r < grid.Rows; r++)
        {
            for (var c = 0; c < grid.Cols; c++)
            {
                for (var d = 0; d < DirectionCount; d++)
                {
                    for (var lengths = BlockedReadings(grid, r, c, (WordDirection)d); lengths != 0; lengths &= lengths - 1)
                    {
                        var length = BitOperations.TrailingZeroCount(lengths);
                        if (grid.LiesInOnePlacement(r, c, (WordDirection)d, length)) continue;
                        if (mend && grid.RedrawOneFillerCell(r, c, (WordDirection)d, length, filler, random)) mended++;
                        else unmendable++;
                    }
                }
                foreach (var wordIndex in byFirstLetter.StartingWith(grid.Letter(r, c)))
                {
                    var word = wordIndex < listed.Length ? listed[wordIndex] : blocked[wordIndex - listed.Length];
                    for (var d = 0; d < DirectionCount; d++)
                    {
                        var direction = (WordDirection)d;
                        if (!grid.Reads(word, r, c, direction)) continue;
                        if (wordIndex < listed.Length ? grid.IsPlacementOf(word, r, c, direction) : grid.LiesInOnePlacement(r, c, direction, word.Length)) continue;
                        if (mend && grid.RedrawOneFillerCell(r, c, direction, word.Length, filler, random)) mended++;
                        else unmendable++;
                    }
                }
            }
        }
        return (mended, unmendable);
    }

    // The lengths of the blocked words that read from the cell in the direction, as bits (bit L: a word of L letters).
    private ulong BlockedReadings(GridView grid, int row, int col, WordDirection direction)
    {
        var found = 0UL;
        var node = 0;
        for (var k = 0; k < 63; k++)
        {
            var r = row + k * direction.RowStep();
            var c = col + k * direction.ColStep();
            if (r < 0 || r >= grid.Rows || c < 0 || c >= grid.Cols) break;
            node = blockedTree.Next(node, grid.Letter(r, c));
            if (node == 0) break;
            if (blockedTree.EndsWord(node)) found |= 1UL << (k + 1);
        }
        return found;
    }
}

/// <summary>What filling a grid cost and left: refilled cells, readings that filler could not mend, searches made.</summary>
public readonly record struct FillOutcome(int Refills, int Unmendable, int Rounds)
{
    public bool Clean => Unmendable == 0;
}
