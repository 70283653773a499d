using WordSearch.Engine;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

public sealed partial class RezTween
{
    private const int MinimumBlinkRate = 1;
    private const int MaximumBlinkRate = 10;

    /// <summary>The driver of the current world, made on first use.</summary>
    public static RezTweenManager TweenManager =>
        RezTweenManager.For(World.Current ?? throw new InvalidOperationException("Tweens need a world: none is current on this thread"));

    /// <summary>
    /// Tweens the target's members named in the properties to their values over duration seconds. With a duration
    /// of 0 or less the members jump to their ends at once and the completion follows at the end of the next frame.
    /// </summary>
    /// <exception cref="FormatException">An entry has no colon or a value that is not a number.</exception>
    public static RezTween To(object? target, float duration, params string[] properties) => new(TweenManager, target, duration, properties);

    /// <summary>A number tweened from start to end over duration seconds; onUpdate gets the current value after every step.</summary>
    public static RezTween ValueRange(float start, float end, float duration, Action<float>? onUpdate = null)
    {
        var progress = new TweenProgress(start);
        var tween = To(progress, duration, Entry(nameof(TweenProgress.Value), end));
        if (onUpdate is not null) tween.InternalListener_OnUpdate.Add(() => onUpdate(progress.Value));
        return tween;
    }

    /// <summary>Calls the callback after duration seconds (at the end of the next frame for 0 or less).</summary>
    public static RezTween DelayedCall(float duration, Action callback)
    {
        var tween = To(new TweenProgress(0f), duration, "Value:100");
        tween.OnComplete = callback;
        return tween;
    }

    /// <summary>Shows and hides obj for duration seconds, toggling every blinkRate + 1 frames (rate 1 to 10); obj is visible at the end.</summary>
    public static RezTween Blink(SceneObject obj, float duration, int blinkRate = 5)
    {
        var tween = To(new TweenProgress(0f), duration, "Value:100");
        var rate = Math.Clamp(blinkRate, MinimumBlinkRate, MaximumBlinkRate);
        var countdown = rate;
        tween.InternalListener_OnUpdate.Add(() =>
        {
            if (countdown > 0)
            {
                countdown--;
                return;
            }
            obj.SetActive(!obj.ActiveSelf);
            countdown = rate;
        });
        tween.InternalListener_OnComplete.Add(() => obj.SetActive(true));
        return tween;
    }

    /// <summary>Stops a pending delayed call, raising its callback now when asked, and clears the reference.</summary>
    public static void StopDelayedCall(ref RezTween? delayedCall, bool executeCompleteCallback = false)
    {
        if (delayedCall is null) return;
        delayedCall.Destroy();
        if (executeCompleteCallback) delayedCall.OnComplete?.Invoke();
        delayedCall = null;
    }

    /// <summary>Destroys the tween and clears the reference; resetValue 0 first puts its members back to their start, 1 to their end.</summary>
    public static void Destroy(ref RezTween? tween, int resetValue = -1)
    {
        if (tween is null) return;
        if (resetValue == 0) tween.ResetValues();
        else if (resetValue == 1) tween.FinalizeValues();
        tween.Destroy();
        tween = null;
    }

    /// <summary>A timer that calls the callback every interval seconds, repeatCount + 1 times (endless for a negative count); not started.</summary>
    public static Timer RepeatCall(int repeatCount, float interval, Action callback) => new(interval, repeatCount) { OnTick = callback };

    /// <summary>Runs the callback once, at the end of the current world's next tween pass.</summary>
    public static void CallOnNextFrame(Action callback) => TweenManager.CallOnNextFrame(callback);

    /// <summary>Raises the action when it is set; with executeOnce the reference is cleared first, so it runs only once.</summary>
    public static void Execute(ref Action? action, bool executeOnce = false)
    {
        var raised = action;
        if (executeOnce) action = null;
        raised?.Invoke();
    }
}
