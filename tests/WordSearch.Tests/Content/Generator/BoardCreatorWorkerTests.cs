/*
 * Runs whole board-generation jobs and checks their boards, errors and sample counts. Generate
 * calls Run on the test's own thread, so the worker's results can be read as soon as it returns;
 * the stop test alone uses StartWorker and has to wait for another thread. Config seeds the random
 * generator, which makes a failing board repeatable. The time budget and sample count in the
 * config decide between sampling, which keeps the fullest board found, and the exhaustive search,
 * which places the whole list or reports an error.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Content.Generator;

public class BoardCreatorWorkerTests
{
    private const int Seeds = 150;

    private static readonly string[] animals = ["CAT", "DOG", "HORSE", "RABBIT", "MONKEY", "TIGER", "SHEEP", "MOUSE"];

    /// <summary>
    /// The third case has one letter and a repeated word, so words agree wherever they meet and
    /// only the ban on sharing cells along one line keeps them apart. The fourth allows two
    /// directions. The last packs 25 words of up to 11 letters into one grid.
    /// </summary>
    public static TheoryData<int, int, string[], WordDirection[]> SoundBoardCases => new()
    {
        { 6, 6, ["BOOK", "FISH", "APPLE", "TRAIN", "GARDEN"], [.. BoardConfig.AllDirections] },
        { 8, 8, animals, [.. BoardConfig.AllDirections] },
        { 5, 5, ["AAAA", "AAA", "AAAAA", "AA", "AAA"], [.. BoardConfig.AllDirections] },
        { 5, 5, ["SUN", "MOON", "STAR"], [WordDirection.Right, WordDirection.Down] },
        { 15, 15, ["FROG", "KITE", "BELL", "DESK", "HORSE", "PIANO", "CANDY", "TOWEL", "ONION", "RABBIT", "BASKET", "CAMERA", "GUITAR",
            "PEPPER", "DOLPHIN", "LIBRARY", "BICYCLE", "PUMPKIN", "UMBRELLA", "DINOSAUR", "AIRPLANE", "BUTTERFLY", "CROCODILE",
            "HELICOPTER", "SUPERMARKET"], [.. BoardConfig.AllDirections] },
    };

    [Theory]
    [MemberData(nameof(SoundBoardCases))]
    public void EverySeedGivesASoundBoard(int rows, int cols, string[] words, WordDirection[] directions)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            var config = Config(rows, cols, words, seed);
            config.directions = directions;

            var board = Generate(config).CompletedBoard!;

            // Sampling may hand back a board that lacks words, and AssertSound accepts such a
            // board, so the full count is checked here. A repeated word such as AAA counts twice.
            Assert.Equal(words.Length, board.words.Count);
            GeneratedBoardChecks.AssertSound(board, config);
            Assert.All(board.wordPlacements, placement =>
                Assert.Contains(DirectionOf(placement), directions));
        }
    }

    [Fact]
    public void SamplingLeavesOutAWordLongerThanEveryLineAndEveryLongerOne()
    {
        // The longest line of a 4 x 5 grid has five cells, so the words of 8 and 12 letters fit
        // nowhere, yet BIRD, listed after both, must still be placed.
        var board = Generate(Config(4, 5, ["CAT", "ELEPHANT", "DOG", "HIPPOPOTAMUS", "BIRD"], seed: 3)).CompletedBoard!;

        Assert.Equal(["BIRD", "CAT", "DOG"], board.words.Order());
    }

    [Fact]
    public void TheExhaustiveSearchFailsOnAWordLongerThanEveryLine()
    {
        var config = Config(4, 5, ["CAT", "ELEPHANT", "DOG"], seed: 3);
        // With no time budget and no sample count set, the job searches exhaustively, and a list
        // it cannot place in full gives an error instead of a partial board.
        config.algoTimeoutInMilliseconds = 0;

        var worker = Generate(config);

        Assert.Equal(BoardCreatorWorker.CouldNotPlaceAllWords, worker.Error);
        Assert.Null(worker.CompletedBoard);
    }

    [Fact]
    public void TheExhaustiveSearchBacktracksToAnArrangementGreedyPlacementRarelyFinds()
    {
        // Four words without a common letter fill a 4 x 4 grid only as four parallel lines.
        var config = Config(4, 4, ["ABCD", "EFGH", "IJKL", "MNOP"], seed: 11);
        config.algoTimeoutInMilliseconds = 0;

        var worker = Generate(config);

        Assert.Equal("", worker.Error);
        Assert.Equal(4, worker.CompletedBoard!.words.Count);
        GeneratedBoardChecks.AssertSound(worker.CompletedBoard, config);
    }

    [Fact]
    public void WordsAreTrimmedAndPlacedWithoutTheirSpaces()
    {
        // The blank third entry must vanish from both lists. The job writes the trimmed words back
        // to the config with their inner space, while the board holds the form without it.
        var config = Config(8, 8, [" ICE CREAM ", "CAT", "  "], seed: 5);

        var board = Generate(config).CompletedBoard!;

        Assert.Equal(["ICECREAM", "CAT"], board.words);
        Assert.Equal("ICECREAM", GeneratedBoardChecks.Spell(board, board.wordPlacements[0]));
        Assert.Equal(["ICE CREAM", "CAT"], config.words);
    }

    /// <summary>
    /// The rows cover sampling on a time budget, the exhaustive search and a fixed count of three
    /// samples. A job cut off by the clock could see a different number of samples each time, so
    /// the first row also needs the job to end by itself well within its 2000 ms.
    /// </summary>
    [Theory]
    [InlineData(2000L, 0)]
    [InlineData(0L, 0)]
    [InlineData(0L, 3)]
    public void TheSameSeedGivesTheSameBoard(long budget, int samples)
    {
        string Make()
        {
            var config = Config(8, 8, animals, seed: 42);
            config.algoTimeoutInMilliseconds = budget;
            config.numSamplesToGenerate = samples;
            var board = Generate(config).CompletedBoard!;
            return string.Join("|", board.words) + string.Join("|", board.wordPlacements)
                + string.Join("|", board.boardCharacters.Select(line => new string([.. line])));
        }

        Assert.Equal(Make(), Make());
    }

    /// <summary>
    /// One job breaks at its first draw of a random number, the other on its missing word list,
    /// where only the start of the runtime's own message is compared.
    /// </summary>
    public static TheoryData<string, BoardConfig> FailingJobs => new()
    {
        { FailingRandom.Message, new BoardConfig { rows = 5, cols = 5, words = ["CAT"], random = new FailingRandom() } },
        { "Object reference not set", new BoardConfig { rows = 5, cols = 5, words = null! } },
    };

    [Theory]
    [MemberData(nameof(FailingJobs))]
    public void AFailureInsideTheJobIsReportedWithItsStackTrace(string message, BoardConfig config)
    {
        var worker = Generate(config);

        Assert.True(worker.Stopped);
        Assert.StartsWith(message, worker.Error);
        // A .NET stack trace puts each frame on a new line that begins with three spaces and "at",
        // so this shows the trace follows the message.
        Assert.Contains("\n   at ", worker.Error);
        Assert.Null(worker.CompletedBoard);
    }

    [Fact]
    public void AStopRequestEndsTheThreadOfAJobThatWouldSampleForEver()
    {
        // No sample can hold the word longer than the grid, and there is no time budget to end the job.
        var random = new SignallingRandom();
        var config = new BoardConfig
        {
            rows = 3, cols = 3, words = ["CAT", "ELEPHANT"], algoTimeoutInMilliseconds = 0, numSamplesToGenerate = int.MaxValue, random = random,
        };
        var worker = new BoardCreatorWorker(config);
        worker.StartWorker();
        // Waiting for the first draw makes sure the stop request reaches a job in the middle of
        // its work, not one whose thread has yet to begin.
        Assert.True(random.Used.Wait(TimeSpan.FromSeconds(30)), "the job never started sampling");

        worker.Stop();

        // Stop only asks; the thread ends when it next notices. Polling with a deadline turns a
        // job that ignores the request into a failed test instead of a hung one.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!worker.Stopped)
        {
            Assert.True(DateTime.UtcNow < deadline, "the stopped job ran on");
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void AListTheLinesCannotHoldEndsAfterAFewSamplesWithTheFullestBoardFound()
    {
        // Thirty three-letter words cannot lie on the twenty lines of a 5 x 5 grid long enough for them.
        var words = Enumerable.Range(0, 30).Select(i => $"{(char)('A' + i % 26)}{(char)('B' + i / 26)}Z").ToArray();
        var config = Config(5, 5, words, seed: 2);
        // A budget the job must not need: without the count it would sample for the whole minute.
        config.algoTimeoutInMilliseconds = 60_000;

        var worker = Generate(config);

        // The grid has five rows, five columns and five long enough diagonals each way. A line of
        // at most five cells cannot hold two words of three letters end to end, so 20 words is the
        // ceiling for the board as well.
        Assert.InRange(worker.Samples, 1, 1000);
        Assert.InRange(worker.CompletedBoard!.words.Count, 1, 20);
        GeneratedBoardChecks.AssertSound(worker.CompletedBoard, config);
    }

    [Fact]
    public void SamplingStopsAfterItsSamplesWithoutImprovement()
    {
        // The grid has eight lines of three cells, so a mere count allows seven words. At least
        // three of them would cross the centre and need the same middle letter, which only DOG and
        // FOX share, so the full list never fits and sampling goes on until it stops improving.
        var config = Config(3, 3, ["CAT", "DOG", "EMU", "FOX", "GNU", "HEN", "OWL"], seed: 4);
        config.algoTimeoutInMilliseconds = 60_000;
        config.samplesWithoutImprovement = 25;

        var worker = Generate(config);

        // The first sample improves on having no board, and 25 without improvement must follow,
        // hence at least 26.
        Assert.InRange(worker.Samples, 26, 10_000);
        Assert.NotNull(worker.CompletedBoard);
    }

    [Fact]
    public void TheExhaustiveSearchGivesUpAfterItsPlacements()
    {
        // Every letter differs, so no two words can cross: eleven words on the lines of a 5 x 5 grid is a long hunt.
        var words = Enumerable.Range(0, 11).Select(i => new string([(char)('A' + 2 * i), (char)('B' + 2 * i)])).Select((w, i) => i < 10 ? w + w[0] : w).ToArray();
        // The words share no letters and need 10 x 3 + 2 = 32 cells of their own, but the grid has
        // 16. The search can therefore end only by trying everything or by reaching its limit of
        // 1000 placements, and the error tells which happened.
        var config = Config(4, 4, words, seed: 6);
        config.algoTimeoutInMilliseconds = 0;
        config.exhaustivePlacementLimit = 1000;

        var worker = Generate(config);

        Assert.Equal(BoardCreatorWorker.SearchTooLong, worker.Error);
        Assert.Null(worker.CompletedBoard);
    }

    private static BoardCreatorWorker Generate(BoardConfig config)
    {
        var worker = new BoardCreatorWorker(config);
        worker.Run();
        return worker;
    }

    /// <summary>
    /// The words are copied into a new list because the job rewrites config.words, and the shared
    /// animals array must stay as it is for other tests.
    /// </summary>
    private static BoardConfig Config(int rows, int cols, string[] words, int seed) =>
        new() { rows = rows, cols = cols, words = [.. words], random = new Random(seed) };

    /// <summary>
    /// A placement stores its row and column steps, not a direction, so the direction is looked up
    /// by its steps. Single throws if the pair matches none, which also fails the test.
    /// </summary>
    private static WordDirection DirectionOf(Board.WordPlacement placement) =>
        BoardConfig.AllDirections.Single(d => d.RowStep() == placement.verticalDirection && d.ColStep() == placement.horizontalDirection);
}
