/*
 * Checks that filling the empty cells neither repeats a listed word nor spells a blocked one, and
 * that the repair ends when this cannot be done. Some tests go through a complete
 * BoardCreatorWorker job and read its Fill outcome, while the last two call FillerRepair directly
 * on a small letter array to force cases a job would seldom produce.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Content.Generator;

public class FillerRepairTests
{
    private const int Seeds = 200;

    public static TheoryData<string, string[], string[], string> CleanCases => new()
    {
        // Filler made of the word's own letters spells it again all the time unless it is mended.
        { "CAT on a 4 x 4 grid, filler C A T", ["CAT"], [], "CAT" },
        { "a palindrome, filler of its letters", ["ABA"], [], "AB" },
        { "a blocked word from the filler's only letters", ["SUN"], ["BUM"], "BUM" },
        { "a listed and a blocked word at once", ["TOP", "TIP"], ["OPT"], "TOPI" },
        { "a blocked word that begins another", ["SUN"], ["BUM", "BUMS"], "BUMS" },
    };

    [Theory]
    [MemberData(nameof(CleanCases))]
    public void FillerNeverSpellsAListedWordAgainNorABlockedWord(string because, string[] words, string[] blocked, string filler)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            var (board, fill) = Generate(4, 4, words, blocked, filler, seed);

            Assert.True(fill.Clean, because);
            // A palindrome such as ABA reads the same from both ends of its cells, so the expected
            // count of one means places are counted, not reading directions.
            Assert.All(board.words, word => Assert.Equal(1, BoardReadings.CountPlaces(board, word)));
            Assert.All(blocked, word => Assert.Empty(BoardReadings.FindAll(board, word)));
        }
    }

    [Fact]
    public void ABlockedWordInsideAListedWordIsThatWordAndLeavesTheBoardClean()
    {
        // The filler letters X, Y and Z cannot spell ASS, so the single reading found is the one
        // inside GLASS, and it must not count against the board.
        var (board, fill) = Generate(5, 5, ["GLASS"], ["ASS"], "XYZ", seed: 1);

        Assert.True(fill.Clean);
        Assert.Single(BoardReadings.FindAll(board, "ASS"));
    }

    [Fact]
    public void AReadingOnPlacedLettersOnlyIsCountedAndTheRepairStillEnds()
    {
        // The letters lie row after row, and the two words cover all four cells. No cell is left
        // to refill, so the repair has to accept the extra readings and report them.
        var grid = "AB" + "BA";
        var letters = grid.ToCharArray();
        PlacedWord[] placed = [new("AB", 0, 0, WordDirection.Right), new("BA", 1, 0, WordDirection.Right)];

        var fill = new FillerRepair(["AB", "BA"], []).Fill(letters, 2, 2, placed, "Q", new Random(1));

        // Row 1 read leftwards is AB, row 0 read leftwards is BA, and the columns spell them too.
        Assert.False(fill.Clean);
        Assert.Equal(0, fill.Refills);
    }

    [Fact]
    public void FillerThatCannotAvoidABlockedWordGivesUpAfterItsRounds()
    {
        // With A as the only filler letter, each refill spells AA again, so only the limit on
        // rounds can end the loop.
        var letters = new char[9];
        Array.Fill(letters, Board.BlankChar);

        var fill = new FillerRepair([], ["AA"]).Fill(letters, 3, 3, [], "A", new Random(1));

        Assert.False(fill.Clean);
        Assert.Equal(FillerRepair.MaximumRounds, fill.Rounds);
    }

    private static (Board Board, FillOutcome Fill) Generate(int rows, int cols, string[] words, string[] blocked, string filler, int seed)
    {
        var config = new BoardConfig { rows = rows, cols = cols, words = [.. words], randomCharacters = filler, blockedWords = blocked, random = new Random(seed) };
        var worker = new BoardCreatorWorker(config);
        worker.Run();
        // A word that was left out would make the later counts fail for a misleading reason, so
        // full placement is checked first.
        Assert.Equal(words.Length, worker.CompletedBoard!.words.Count);
        return (worker.CompletedBoard, worker.Fill);
    }
}
