using System.Diagnostics;

namespace WordSearch.Game.Content.Generator;

/// <summary>
/// Generates one board on the worker thread: in sampling mode it draws greedy samples until one
/// holds every word or the budget is spent and keeps the fullest; in exhaustive mode it searches all
/// starts with backtracking and either places every word or fails.
/// </summary>
public sealed class BoardCreatorWorker : Worker
{
    /// <summary>The error of an exhaustive search that found no way to place every word.</summary>
    public const string CouldNotPlaceAllWords = "Could not place all the words on the board";

    /// <summary>The error of an exhaustive search that tried <see cref="BoardConfig.exhaustivePlacementLimit"/> placements.</summary>
    public const string SearchTooLong = "Gave up the search for a board holding every word: it tried too many placements";

    // A list the line counts prove impossible can never be complete; a few samples find as good a partial board.
    private const int SamplesWithoutImprovementWhenImpossible = 200;

    private readonly Stopwatch timer = new();
    private readonly List<List<WordStart>> startsPerWord = [];
    private string[] wordsToPlace = [];
    private WorkingBoard? workingBoard;
    private FillerRepair? repair;
    private long placementsTried;
    private bool searchAbandoned;

    // How many words a sample can hold at best, and whether holding them all is not ruled out.
    private int placeableWords;
    private bool mayHoldAll;

    public BoardCreatorWorker(BoardConfig config) => Config = config;

    /// <summary>The input; its word list is trimmed and sorted when the job begins.</summary>
    public BoardConfig Config { get; }

    /// <summary>Empty when all went well; otherwise what failed (for a failure: message, line feed, stack trace).</summary>
    public string Error { get; private set; } = "";

    /// <summary>Samples drawn (sampling mode).</summary>
    public int Samples { get; private set; }

    /// <summary>Filler cells drawn again to keep a listed word from being read twice or a blocked word at all.</summary>
    public int FillerRefills { get; private set; }

    /// <summary>What filling the delivered board left: readings on placed letters only, which filler cannot mend.</summary>
    public FillOutcome Fill { get; private set; }

    /// <summary>The generated board; none when the exhaustive search failed or the job failed before it had one.</summary>
    public Board? CompletedBoard { get; private set; }

    private bool SamplingMode => Config.algoTimeoutInMilliseconds > 0 || Config.numSamplesToGenerate >= 1;

    protected override void Begin()
    {
        RunTrapped(() =>
        {
            var words = Config.words;
            for (var i = 0; i < words.Count; i++) words[i] = words[i].Trim();
            // A blank entry has no letters to place; left in, it would fail the whole board.
            words.RemoveAll(word => word.Length == 0);
            // Longest first: a long word needs an open grid, and the short ones fit into the gaps it
            // leaves. Placed shortest first, most greedy samples strand the longest words (on a 15 x 15
            // grid with 25 words only about one in 250 holds them all). Stable, so equal lengths keep
            // the caller's order and a seed repeats a board.
            var sorted = words.OrderByDescending(PlacedLength).ToList();
            words.Clear();
            words.AddRange(sorted);
            wordsToPlace = [.. words.Select(word => word.Replace(" ", ""))];
            repair = new FillerRepair(wordsToPlace, Config.blockedWords);
            var capacity = new LineCapacity(Config.rows, Config.cols, Config.directions);
            var placeable = new List<int>(wordsToPlace.Length);
            foreach (var word in wordsToPlace)
            {
                if (word.Length <= capacity.LongestLine) placeable.Add(word.Length);
            }
            placeableWords = placeable.Count;
            mayHoldAll = placeable.Count == wordsToPlace.Length && capacity.MayHoldAll(placeable);
        });
    }

    protected override void DoWork()
    {
        RunTrapped(Generate);
        timer.Stop();
        Stop();
    }

    private void Generate()
    {
        timer.Restart();
        var board = new WorkingBoard(Config, this);
        workingBoard = board;
        if (SamplingMode)
        {
            Sample(board);
            return;
        }
        board.Reset();
        if (mayHoldAll && PlaceNextWord(0)) Deliver(board.CreateBoard(repair!));
        else if (Error.Length == 0) Error = CouldNotPlaceAllWords;
    }

    private void Deliver((Board Board, FillOutcome Fill) result)
    {
        CompletedBoard = result.Board;
        Fill = result.Fill;
    }

    private void Sample(WorkingBoard board)
    {
        (Board Board, FillOutcome Fill)? best = null;
        var stallLimit = mayHoldAll ? Config.samplesWithoutImprovement : SamplesWithoutImprovementWhenImpossible;
        var sinceImprovement = 0;
        for (Samples = 0; ; )
        {
            if (timer.ElapsedMilliseconds >= Config.algoTimeoutInMilliseconds && Samples >= Config.numSamplesToGenerate) break;
            // Every word placed but one read twice on placed letters alone (no filler can mend that): such a board
            // is worth three times the search before it is given up for the one in hand.
            var limit = best is { } full && full.Board.words.Count == placeableWords && !full.Fill.Clean ? 3 * stallLimit : stallLimit;
            if (stallLimit > 0 && sinceImprovement >= limit && Samples >= Config.numSamplesToGenerate) break;
            // A cancelled job must end now, not spin through empty samples until its budget is spent.
            if (StopRequested) break;
            board.Reset();
            PlaceNextWord(0);
            Samples++;
            sinceImprovement++;
            var placed = board.PlacedWords.Count;
            // On equal counts the earlier sample stays best, unless its filler could not be made clean and this one's can.
            var bestPlaced = best?.Board.words.Count ?? -1;
            if (placed < bestPlaced || (placed == bestPlaced && best!.Value.Fill.Clean)) continue;
            var candidate = board.CreateBoard(repair!);
            FillerRefills += candidate.Fill.Refills;
            if (placed == bestPlaced && !candidate.Fill.Clean) continue;
            best = candidate;
            sinceImprovement = 0;
            if (placed == placeableWords && candidate.Fill.Clean) break;
        }
        if (best is { } chosen) Deliver(chosen);
    }

    private bool PlaceNextWord(int k)
    {
        if (StopRequested || searchAbandoned) return false;
        if (k >= wordsToPlace.Length) return true;
        if (Config.algoTimeoutInMilliseconds > 0 && timer.ElapsedMilliseconds >= Config.algoTimeoutInMilliseconds) return true;

        var board = workingBoard!;
        var word = wordsToPlace[k];
        var starts = StartsFor(k);
        board.GetAllPossibleWordStarts(word, starts);
        for (var i = 0; i < starts.Count; i++)
        {
            if (StopRequested) return false;
            // Swapping a uniform draw from the untried rest to the front tries the starts in random order.
            var j = Config.random.Next(i, starts.Count);
            (starts[i], starts[j]) = (starts[j], starts[i]);
            if (!SamplingMode && Config.exhaustivePlacementLimit > 0 && ++placementsTried > Config.exhaustivePlacementLimit)
            {
                Error = SearchTooLong;
                searchAbandoned = true;
                return false;
            }
            board.PlaceWord(word, starts[i]);
            if (PlaceNextWord(k + 1)) return true;
            board.Undo();
        }
        // A sample leaves out a word that finds no start and tries the shorter ones after it, which
        // may still fit; the exhaustive search backtracks.
        return SamplingMode && PlaceNextWord(k + 1);
    }

    /// <summary>
    /// The list the starts of word k are gathered in. A sample never returns to a word's other starts,
    /// so all its words share one list; the exhaustive search comes back to them after each deeper
    /// failure, so each of its depths keeps its own. Either way the lists are reused by every sample
    /// and every backtrack.
    /// </summary>
    private List<WordStart> StartsFor(int k)
    {
        var depth = SamplingMode ? 0 : k;
        while (startsPerWord.Count <= depth) startsPerWord.Add([]);
        return startsPerWord[depth];
    }

    private void RunTrapped(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Error = failure.Message + "\n" + failure.StackTrace;
            Stop();
        }
    }

    private static int PlacedLength(string word) => word.Length - word.Count(ch => ch == ' ');
}
