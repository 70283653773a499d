using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;

namespace WordSearch.Game.Ads;

/// <summary>A cancellable delay in game time: once started it waits its seconds, then runs its steps unless cancelled.</summary>
public sealed class AdTimer(Component owner, float seconds, Action steps)
{
    private TaskHandle? task;
    private bool cancelled;

    public void Start()
    {
        if (task is not null) return;
        task = owner.StartTask(Run());
    }

    public void Cancel()
    {
        cancelled = true;
        if (task is { IsDone: false }) owner.StopTask(task);
    }

    private IEnumerator Run()
    {
        yield return Wait.Seconds(seconds);
        if (!cancelled) steps();
    }
}
