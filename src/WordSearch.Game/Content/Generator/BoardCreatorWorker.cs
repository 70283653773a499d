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

    private readonly Stopwatch timer = new();
    private readonly List<List<WordStart>> startsPerWord = [];
    private string[] wordsToPlace = [];
    private WorkingBoard? workingBoard;

    public BoardCreatorWorker(BoardConfig config) => Config = config;

    /// <summary>The input; its word list is trimmed and sorted when the job begins.</summary>
    public BoardConfig Config { get; }

    /// <summary>Empty when all went well; otherwise what failed (for a failure: message, line feed, stack trace).</summary>
    public string Error { get; private set; } = "";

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
        if (PlaceNextWord(0)) CompletedBoard = board.CreateBoard();
        else Error = CouldNotPlaceAllWords;
    }

    private void Sample(WorkingBoard board)
    {
        Board? best = null;
        for (var samples = 0; ; samples++)
        {
            if (timer.ElapsedMilliseconds >= Config.algoTimeoutInMilliseconds && samples >= Config.numSamplesToGenerate) break;
            // A cancelled job must end now, not spin through empty samples until its budget is spent.
            if (StopRequested) break;
            board.Reset();
            PlaceNextWord(0);
            // On equal counts the earlier sample stays best.
            if (best == null || board.PlacedWords.Count > best.words.Count)
            {
                best = board.CreateBoard();
                if (best.words.Count == wordsToPlace.Length) break;
            }
        }
        CompletedBoard = best;
    }

    private bool PlaceNextWord(int k)
    {
        if (StopRequested) return false;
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
