namespace WordSearch.Game.Services;

/// <summary>
/// The wait for the records database: parties that need it ask once and are called back, in order of arrival,
/// when the database has opened (true) or could not be opened (false); later callers get the answer at once.
/// The check runs once. The list and the flags are guarded by one lock, since the answer may come from another thread.
/// </summary>
public sealed class RecordsInitializer(Action<Action<bool>> startCheck, Flow.IGameLog log)
{
    private readonly List<Action<bool>> initializedMethods = [];
    private bool available;
    private bool initialized;
    private bool checking;

    public bool IsInitialized
    {
        get
        {
            lock (initializedMethods) return initialized;
        }
    }

    public void Initialize(Action<bool> initializedMethod)
    {
        var start = false;
        lock (initializedMethods)
        {
            if (initialized)
            {
                initializedMethod(available);
                return;
            }
            initializedMethods.Add(initializedMethod);
            if (!checking) checking = start = true;
        }
        // Outside the lock: a check that answers at once takes the lock again in its continuation.
        if (start) startCheck(OnChecked);
    }

    private void OnChecked(bool isAvailable)
    {
        lock (initializedMethods)
        {
            available = isAvailable;
            if (!isAvailable) log.Error("Could not open the records database: the learning log is not kept in this run");
            checking = false;
            initialized = true;
            foreach (var method in initializedMethods) method(available);
            initializedMethods.Clear();
        }
    }
}
