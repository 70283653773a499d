/*
 * Checks how BoardCreator hands boards from its background work to the caller. CreateBoard starts
 * a job, and its callback runs only from a later call of Update, on the thread that makes that
 * call, much like a game loop polling once per frame. A new job or Stop discards the earlier one,
 * including a result that is finished but not yet collected. Failures reach the callback as null
 * and the error list as one message.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Content.Generator;

public class BoardCreatorTests
{
    // Only a guard against a hung worker: the tests wait for an event, never for a time.
    private static readonly TimeSpan giveUpAfter = TimeSpan.FromSeconds(30);

    private readonly List<string> errors = [];
    private readonly BoardCreator creator;

    /// <summary>
    /// Field initializers run before this body, so the list exists when its Add method is handed
    /// over as the error sink.
    /// </summary>
    public BoardCreatorTests() => creator = new BoardCreator(errors.Add);

    [Fact]
    public void TheBoardArrivesThroughThePollOnTheCallingThread()
    {
        var delivered = new List<(Board? board, int thread)>();

        // The thread is noted inside the callback, since afterwards it could no longer be told who
        // made the call.
        creator.CreateBoard(Config(6, 6, ["BOOK", "FISH", "APPLE"]), board => delivered.Add((board, Environment.CurrentManagedThreadId)));
        Assert.True(creator.IsRunning);
        PollUntil(() => delivered.Count > 0);

        var (board, thread) = Assert.Single(delivered);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(3, board!.words.Count);
        Assert.False(creator.IsRunning);
        Assert.Empty(errors);
    }

    [Fact]
    public void ASecondBoardCancelsTheFirstSoOnlyTheSecondCallbackRuns()
    {
        var first = new List<Board?>();
        var second = new List<Board?>();

        // No sample ever holds the word longer than the grid, so this job draws samples until it is stopped.
        var endless = Config(3, 3, ["CAT", "ELEPHANT"]);
        // Time and sample count are both lifted as limits, so only the second CreateBoard can end
        // this job during the test.
        endless.algoTimeoutInMilliseconds = 0;
        endless.numSamplesToGenerate = int.MaxValue;
        creator.CreateBoard(endless, first.Add);
        creator.CreateBoard(Config(7, 5, ["CAT"]), second.Add);
        PollUntil(() => second.Count > 0);
        // Polls on after the second board has arrived, so that a late callback of the first job
        // would have a chance to show itself.
        for (var frame = 0; frame < 10; frame++) creator.Update();

        Assert.Empty(first);
        // The 7 rows tell the second board from the first, which was asked for with 3.
        Assert.Equal(7, Assert.Single(second)!.rows);
    }

    [Fact]
    public void ABoardFinishedButNotYetPolledIsDroppedByTheNextOne()
    {
        var first = new List<Board?>();
        var second = new List<Board?>();
        creator.CreateBoard(Config(5, 5, ["CAT"]), first.Add);
        // Waits without calling Update, unlike PollUntil. A poll here would deliver the first
        // board and the case of an uncollected result would not arise.
        WaitUntil(() => creator.IsFinished);

        creator.CreateBoard(Config(6, 6, ["DOG"]), second.Add);
        PollUntil(() => second.Count > 0);

        Assert.Empty(first);
        Assert.Single(second);
    }

    [Fact]
    public void AStoppedJobDeliversNothing()
    {
        var delivered = new List<Board?>();
        creator.CreateBoard(Config(5, 5, ["CAT"]), delivered.Add);

        creator.Stop();
        // Gives the background work time to wind down, so the polls below would meet a result that
        // still came in after Stop.
        Thread.Sleep(50);
        for (var frame = 0; frame < 10; frame++) creator.Update();

        Assert.False(creator.IsRunning);
        Assert.False(creator.IsFinished);
        Assert.Empty(delivered);
    }

    /// <summary>
    /// One job breaks through its random source. The other cannot succeed, because ELEPHANT has 8
    /// letters and no line in a 3 by 3 grid is longer than 3.
    /// </summary>
    public static TheoryData<string, BoardConfig> FailingJobs => new()
    {
        { FailingRandom.Message, new BoardConfig { rows = 5, cols = 5, words = ["CAT"], random = new FailingRandom() } },
        { BoardCreatorWorker.CouldNotPlaceAllWords, new BoardConfig { rows = 3, cols = 3, words = ["CAT", "ELEPHANT"], algoTimeoutInMilliseconds = 0 } },
    };

    [Theory]
    [MemberData(nameof(FailingJobs))]
    public void AFailedJobIsLoggedAndTheCallbackGetsNoBoard(string message, BoardConfig config)
    {
        var delivered = new List<Board?>();

        creator.CreateBoard(config, delivered.Add);
        PollUntil(() => delivered.Count > 0);

        // A failure still calls the callback once, with null, so a caller waiting for a board is
        // not left hanging.
        Assert.Null(Assert.Single(delivered));
        Assert.StartsWith("[BoardCreator] " + message, Assert.Single(errors));
    }

    /// <summary>
    /// Calls Update before each look at the condition, since callbacks run only from there. Use it
    /// to have a board delivered, and WaitUntil to leave it uncollected.
    /// </summary>
    private void PollUntil(Func<bool> done) => WaitUntil(() =>
    {
        creator.Update();
        return done();
    });

    private static void WaitUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow + giveUpAfter;
        // The condition is tried before the deadline, so one that already holds passes at once.
        // The short sleep keeps the loop from taking a whole core from the generator.
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the generator never finished");
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// The fixed seed makes the random draws start from the same sequence in each run.
    /// </summary>
    private static BoardConfig Config(int rows, int cols, string[] words) =>
        new() { rows = rows, cols = cols, words = [.. words], random = new Random(1) };
}
