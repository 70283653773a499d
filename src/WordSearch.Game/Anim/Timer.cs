using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

/// <summary>
/// Ticks every interval seconds on delayed calls: repeatCount + 1 times and then stops (endless for −1), or for as
/// long as an associated scene object exists.
/// </summary>
public sealed class Timer
{
    private const int StoppedBecauseObjectIsGone = 1;
    private const int StoppedBecauseCountIsUsedUp = 2;

    private readonly SceneObject? associatedObject;
    private RezTween? delayedCall;

    /// <summary>A timer of repeatCount + 1 ticks, interval seconds apart; any negative count means endless.</summary>
    public Timer(float interval, int repeatCount)
    {
        Interval = interval;
        RepeatCount = repeatCount < 0 ? -1 : repeatCount;
    }

    /// <summary>A timer that ticks every interval seconds until obj is destroyed.</summary>
    public Timer(float interval, SceneObject obj)
    {
        Interval = interval;
        RepeatCount = -1;
        associatedObject = obj;
        CheckAssociatedObject = true;
    }

    public Action? OnTick { get; set; }

    public Action? OnComplete { get; set; }

    /// <summary>Seconds between ticks.</summary>
    public float Interval { get; }

    /// <summary>Ticks after the first that the timer delivers; −1 for endless.</summary>
    public int RepeatCount { get; }

    /// <summary>Ticks counted so far (a timer bound to an object or endless does not count).</summary>
    public int CurrentCount { get; private set; }

    public bool IsRunning { get; private set; }

    public bool CheckAssociatedObject { get; }

    /// <summary>Starts the timer; the first tick comes one interval later.</summary>
    public void Start() => Tick();

    /// <summary>Stops a running timer and cancels its pending tick; raises OnComplete when asked.</summary>
    public void Stop(bool executeOnComplete = true)
    {
        if (!IsRunning) return;
        IsRunning = false;
        RezTween.StopDelayedCall(ref delayedCall);
        if (executeOnComplete) OnComplete?.Invoke();
    }

    /// <summary>Logs why the timer stops ("Stop from id " and the reason), then stops it with its completion.</summary>
    public void Stop(int id)
    {
        RezTween.TweenManager.Log.Info("Stop from id " + id);
        Stop(true);
    }

    private void Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
        }
        else if (CheckAssociatedObject)
        {
            if (associatedObject is null || associatedObject.IsDestroyed)
            {
                Stop(StoppedBecauseObjectIsGone);
                return;
            }
            OnTick?.Invoke();
        }
        else if (RepeatCount == -1)
        {
            OnTick?.Invoke();
        }
        else if (CurrentCount <= RepeatCount)
        {
            CurrentCount++;
            OnTick?.Invoke();
        }
        else if (delayedCall is not null)
        {
            Stop(StoppedBecauseCountIsUsedUp);
            return;
        }
        delayedCall = RezTween.DelayedCall(Interval, Tick);
    }
}
