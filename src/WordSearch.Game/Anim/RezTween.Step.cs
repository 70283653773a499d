namespace WordSearch.Game.Anim;

public sealed partial class RezTween
{
    /// <summary>One frame of deltaTime seconds: wait out a repeat pause or the delay, else write the members.</summary>
    internal void Step(float deltaTime)
    {
        if (paused) return;
        if (repeatWaitTime > 0f)
        {
            repeatWaitTime -= deltaTime;
            return;
        }
        if (delay > timePassed)
        {
            timePassed += deltaTime;
            return;
        }
        try
        {
            if (!executedOnStart)
            {
                executedOnStart = true;
                OnStart?.Invoke();
            }
            UpdateValues();
        }
        catch (Exception exception)
        {
            driver.RemoveTween(this);
            driver.Log.Error($"[RezTween] A tween step failed; the tween is dropped: {exception}");
        }
        // After the completion test, so a cycle's first step is at timer 0 and a repeat begins one frame in.
        timer += deltaTime;
    }

    private void UpdateValues()
    {
        // The object behind the member is gone (typically destroyed with its screen): drop the tween without a word.
        if (parentCopy is { OwnerIsGone: true })
        {
            driver.RemoveTween(this);
            return;
        }
        var fraction = durationInv * timer;
        foreach (var value in tweenValues) value.Write(ease(value.InitialValue, value.TargetValue, fraction));
        parentCopy?.WriteBack();
        OnUpdate?.Invoke();
        RaiseAll(InternalListener_OnUpdate);
        if (OnUpdateProgress is not null && Progress != lastProgress)
        {
            lastProgress = Progress;
            OnUpdateProgress(lastProgress);
        }
        if (timer >= duration) TweenComplete();
    }

    private void TweenComplete()
    {
        // A callback may have destroyed or replaced this tween since its last step; then it must not finish.
        if (dropped) return;
        FinalizeValues();
        if (repeat > 0)
        {
            repeat--;
            RepeatTween();
        }
        else if (repeat == 0)
        {
            RaiseAll(InternalListener_OnComplete);
            OnComplete?.Invoke();
            Destroy();
        }
        else
        {
            RepeatTween();
        }
    }

    private void RepeatTween()
    {
        if (yoyo)
        {
            foreach (var value in tweenValues) value.SwapEnds();
        }
        else
        {
            ResetValues();
        }
        timer = 0f;
        repeatWaitTime = repeatDelay;
    }

    private void FinalizeValues()
    {
        foreach (var value in tweenValues) value.Write(value.TargetValue);
        parentCopy?.WriteBack();
    }

    // The copy goes back into its owner too, or a reset of a move would not move anything on screen.
    private void ResetValues()
    {
        foreach (var value in tweenValues) value.Write(value.InitialValue);
        parentCopy?.WriteBack();
    }

    private static void RaiseAll(List<Action> listeners)
    {
        for (var i = 0; i < listeners.Count; i++) listeners[i]();
    }
}
