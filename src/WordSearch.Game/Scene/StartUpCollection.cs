using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;

namespace WordSearch.Game.Scene;

/// <summary>
/// Building the game's scene leaves well over a hundred megabytes of short-lived objects behind (the content read and
/// checked, the art drawn, the first layout), with some megabytes that live on among them. Left alone, the runtime's
/// first collection comes tens of seconds into play and stops that frame for ~10 ms to move the survivors. Collected
/// once as soon as the first frame is on the screen, the pause falls in the start-up the player is already waiting
/// through, and play allocates too little to need another collection for minutes.
/// </summary>
public sealed class StartUpCollection : Component
{
    protected override void Start() => StartTask(CollectAfterFirstFrame());

    private static IEnumerator CollectAfterFirstFrame()
    {
        yield return Wait.Frames(1);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
    }
}
