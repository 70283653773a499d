namespace WordSearch.Game.Content.Generator;

/// <summary>
/// A job on its own thread: <see cref="Begin"/> once, then <see cref="DoWork"/> until a stop is
/// requested, then the job counts as stopped. The main thread talks to it only through the stop flags.
/// </summary>
public abstract class Worker
{
    private readonly Lock stopLock = new();
    private readonly Lock progressLock = new();
    private bool stopping;
    private bool stopped;
    private float progress;

    /// <summary>Raised on the worker thread once the job has ended.</summary>
    public event Action? OnStopped;

    /// <summary>Whether a stop has been requested.</summary>
    public bool Stopping
    {
        get { lock (stopLock) return stopping; }
    }

    /// <summary>Whether the job has ended; everything the job wrote is visible once this reads true.</summary>
    public bool Stopped
    {
        get { lock (stopLock) return stopped; }
    }

    /// <summary>How far the job has come, as the job defines it.</summary>
    public float Progress
    {
        get { lock (progressLock) return progress; }
        set { lock (progressLock) progress = value; }
    }

    /// <summary>
    /// The stop flag as the job's own inner loops poll it, at every cell and direction they scan. A
    /// volatile read sees the write made under the lock just as surely, without taking the lock
    /// thousands of times per word.
    /// </summary>
    internal bool StopRequested => Volatile.Read(ref stopping);

    /// <summary>Asks the job to stop at its next check.</summary>
    public void Stop()
    {
        lock (stopLock) Volatile.Write(ref stopping, true);
    }

    /// <summary>Starts the job on a new background thread.</summary>
    public virtual void StartWorker()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = GetType().Name };
        thread.Start();
    }

    /// <summary>Runs the whole job on the calling thread; the job has stopped when this returns.</summary>
    public void Run()
    {
        try
        {
            Begin();
            while (!Stopping) DoWork();
        }
        finally
        {
            // Whatever went wrong, the main thread must see the job end, or it would wait for ever.
            SetStopped();
        }
    }

    /// <summary>One step of the job; a job that is done calls <see cref="Stop"/>.</summary>
    protected abstract void DoWork();

    /// <summary>Prepares the job on its thread before the first step.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Marks the job ended and raises <see cref="OnStopped"/>.</summary>
    protected virtual void SetStopped()
    {
        lock (stopLock) stopped = true;
        OnStopped?.Invoke();
    }
}
