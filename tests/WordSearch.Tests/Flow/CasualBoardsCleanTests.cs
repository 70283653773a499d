/*
 * Checks at scale that generated casual boards show no blocked word by accident and hold each
 * listed word exactly once. The big test loads the shipped content, draws a word list for each
 * board, runs the generator and searches the result with LetterGrid, which counts the places where
 * a word can be read. A smaller test covers the rule that keeps words contained in one another off
 * the same board, since such a pair would make a word readable twice.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public class CasualBoardsCleanTests
{
    private const int Boards = 10_000;

    [Fact]
    public void TenThousandCasualBoardsOfTheShippedCategoriesShowNoBlockedWordAndNoListedWordTwice()
    {
        var log = new RecordingLog();
        var content = new ContentLoader(log).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);
        Assert.NotEmpty(content.blockedWords.Words);
        // The fixed seed makes the draws from this generator the same in each run.
        var random = new Random(25);
        for (var i = 0; i < Boards; i++)
        {
            var category = content.categoryInfos[i % content.categoryInfos.Count];
            // The category changes with each board, the difficulty after a full round of
            // categories. With 3 categories, boards 0 to 2 use difficulty 0 and boards 3 to 5 the
            // next, so the combinations are all visited in turn.
            var difficulty = content.difficultyInfos[i / content.categoryInfos.Count % content.difficultyInfos.Count];
            var config = CasualWords.Config(content, category, difficulty, random);
            var worker = new BoardCreatorWorker(config);
            // Runs on the test's own thread, so the board can be read straight afterwards.
            worker.Run();

            var board = worker.CompletedBoard!;
            var grid = new LetterGrid(board);
            // Exactly one place is required: 0 would mean that a listed word is missing from the
            // grid.
            foreach (var word in board.words) Assert.True(grid.Places(word) == 1, $"{category.saveId} board {i}: {word} can be read {grid.Places(word)} times\n{grid}");
            foreach (var blocked in content.blockedWords.Words) Assert.True(grid.Places(blocked) == 0 || InsideAWord(board, blocked), $"{category.saveId} board {i} shows {blocked}\n{grid}");
        }
    }

    /// <summary>
    /// The check works in both directions: RAT reads backwards as TAR, which is in STAR. TEA
    /// backwards is AET, so sharing the letters of EAT is not enough.
    /// </summary>
    [Theory]
    [InlineData("ICE", "ICE CREAM", true)]
    [InlineData("ICE CREAM", "ICE", true)]
    [InlineData("RAT", "STAR", true)]
    [InlineData("CAT", "DOG", false)]
    [InlineData("PEN", "PENCIL", true)]
    [InlineData("ANT", "ELEPHANT", true)]
    [InlineData("TEA", "EAT", false)]
    public void AWordInsideAnotherOneForwardsOrBackwardsIsNotDrawnWithIt(string word, string chosen, bool inside)
    {
        Assert.Equal(inside, CasualWords.ReadsInsideAny(word, [chosen]));
    }

    // A blocked word lying wholly in one of the board's own words (ASS in GLASS) is that word, not filler.
    private static bool InsideAWord(Board board, string blocked) =>
        board.words.Any(word => word.Contains(blocked, StringComparison.Ordinal) || word.Contains(new string([.. blocked.Reverse()]), StringComparison.Ordinal));

    /// <summary>A board's letters, searched with plain loops: ten thousand boards must check in a moment.</summary>
    private sealed class LetterGrid(Board board)
    {
        private readonly char[][] rows = [.. board.boardCharacters.Select(line => line.ToArray())];

        /// <summary>At how many places the word can be read; a palindrome read both ways counts once.</summary>
        public int Places(string word)
        {
            var readings = 0;
            for (var r = 0; r < board.rows; r++)
            {
                for (var c = 0; c < board.cols; c++)
                {
                    // Most cells are ruled out here, before any direction is tried. The word must
                    // not be empty.
                    if (rows[r][c] != word[0]) continue;
                    for (var d = WordDirection.Up; d < WordDirection.COUNT; d++)
                    {
                        if (Reads(word, r, c, d)) readings++;
                    }
                }
            }
            // A palindrome such as ANNA is read from both of its ends, so one place gives 2
            // readings and is halved to 1. A single letter has no second end and is not halved; it
            // counts once per direction.
            return word.Length > 1 && IsPalindrome(word) ? readings / 2 : readings;
        }

        private static bool IsPalindrome(string word)
        {
            // Compares the ends inwards; the middle letter of an odd length needs no partner.
            for (var i = 0; i < word.Length / 2; i++)
            {
                if (word[i] != word[^(i + 1)]) return false;
            }
            return true;
        }

        public override string ToString() => string.Join("\n", rows.Select(line => new string(line)));

        private bool Reads(string word, int r, int c, WordDirection d)
        {
            for (var k = 0; k < word.Length; k++)
            {
                var row = r + k * d.RowStep();
                var col = c + k * d.ColStep();
                // The bounds are tested before the letter, so a word running off the grid fails
                // without an index error.
                if (row < 0 || row >= board.rows || col < 0 || col >= board.cols || rows[row][col] != word[k]) return false;
            }
            return true;
        }
    }
}
