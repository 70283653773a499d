namespace WordSearch.Game.Content.Generator;

/// <summary>
/// Starts board generations on a worker thread and hands each finished board to its callback on the
/// main thread. <see cref="Update"/> is the per-frame poll the frame loop calls; only one job runs at a time.
/// </summary>
public sealed class BoardCreator
{
    private readonly Action<string>? logError;
    private BoardCreatorWorker? boardCreatorWorker;
    private Action<Board?>? onFinishedCallback;

    /// <summary>A creator that reports a failed job through <paramref name="logError"/>, when given.</summary>
    public BoardCreator(Action<string>? logError = null) => this.logError = logError;

    /// <summary>A job exists: started and neither delivered nor stopped.</summary>
    public bool IsRunning => boardCreatorWorker != null;

    /// <summary>A job exists and has ended; the next <see cref="Update"/> delivers it.</summary>
    public bool IsFinished => boardCreatorWorker is { Stopped: true };

    /// <summary>
    /// Cancels any running job and starts generating a board for <paramref name="config"/>;
    /// <paramref name="onFinished"/> gets the board from a later <see cref="Update"/>, or none when the job failed.
    /// </summary>
    public void CreateBoard(BoardConfig config, Action<Board?> onFinished)
    {
        Stop();
        onFinishedCallback = onFinished;
        boardCreatorWorker = new BoardCreatorWorker(config);
        boardCreatorWorker.StartWorker();
    }

    /// <summary>Cancels the running job, if any; it ends unseen on its thread and its result is dropped.</summary>
    public void Stop()
    {
        boardCreatorWorker?.Stop();
        boardCreatorWorker = null;
    }

    /// <summary>The per-frame poll on the main thread: delivers the job's board once the job has ended.</summary>
    public void Update()
    {
        var worker = boardCreatorWorker;
        if (worker is not { Stopped: true }) return;
        var board = worker.CompletedBoard;
        if (worker.Error.Length > 0) logError?.Invoke("[BoardCreator] " + worker.Error);
        var callback = onFinishedCallback;
        Stop();
        onFinishedCallback = null;
        callback?.Invoke(board);
    }
}
