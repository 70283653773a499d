namespace WordSearch.Game.Scene;

/// <summary>
/// Runs code the first moments of play need once on a worker thread at start, so it is compiled (and its types
/// loaded) while the home screen shows instead of in the frame that first needs it.
/// </summary>
public static class WarmUp
{
    public static void Start(params Action[] runs) => ThreadPool.UnsafeQueueUserWorkItem(_ => RunQuietly(runs), null);

    // A warm-up that fails only means the code compiles on the main thread later: never a reason to stop the game.
    private static void RunQuietly(Action[] runs)
    {
        foreach (var run in runs)
        {
            try
            {
                run();
            }
            catch (Exception)
            {
            }
        }
    }
}
