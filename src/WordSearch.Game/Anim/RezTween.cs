namespace WordSearch.Game.Anim;

/// <summary>
/// One tween: float members of a target move from their current values to end values over a duration in seconds,
/// shaped by an ease curve, with optional delay, repeats and yoyo. Described by property strings ("x:3000",
/// "ease:backOut", "parentProperty:localPosition") and stepped once per frame by the world's <see cref="RezTweenManager"/>.
/// </summary>
public sealed partial class RezTween
{
    private readonly RezTweenManager driver;
    private readonly List<TweenValue> tweenValues = [];
    private readonly MemberCopy? parentCopy;
    private RezTweenEaseFunction ease = EaseFunctions.LinearEase;
    private float duration;
    private float timer;
    private float durationInv;
    private float delay;
    private float timePassed;
    private float lastProgress;
    private int repeat;
    private float repeatDelay;
    private float repeatWaitTime;
    private bool yoyo;
    private bool executedOnStart;
    private bool paused;

    // Set when the tween leaves the driver for good (finished, destroyed, replaced, failed): its callbacks are over.
    private bool dropped;

    /// <summary>Raised once, on the first step after the delay.</summary>
    public Action? OnStart { get; set; }

    /// <summary>Raised after every step.</summary>
    public Action? OnUpdate { get; set; }

    /// <summary>Raised after a step that changed <see cref="Progress"/>, with the new progress.</summary>
    public Action<float>? OnUpdateProgress { get; set; }

    /// <summary>Raised once, when the last cycle ends.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Length of one cycle in seconds.</summary>
    public float Duration => duration;

    /// <summary>The fraction of the current cycle run so far (timer over duration), kept within 0 to 100.</summary>
    public float Progress => Math.Clamp(timer / duration, 0f, 100f);

    /// <summary>True when the cycle has run its duration and no repeat is left.</summary>
    public bool IsCompleted => timer >= duration && repeat == 0;

    public bool IsPaused => paused;

    /// <summary>The object whose members are written: the given target, or the working copy of its composite member.</summary>
    public object? Target { get; }

    /// <summary>The owner of the composite member named by "parentProperty", or null.</summary>
    public object? TargetParent { get; }

    /// <summary>Name of that composite member; empty when there is none.</summary>
    public string ParentPropName { get; } = "";

    /// <summary>The animated members in the order of the property list; empty once destroyed.</summary>
    public IReadOnlyList<TweenValue> TweenValues => tweenValues;

    // The engine's own shortcuts listen here: update listeners run after OnUpdate, completion listeners before OnComplete.
    internal List<Action> InternalListener_OnUpdate { get; } = [];

    internal List<Action> InternalListener_OnComplete { get; } = [];

    /// <summary>Stops the tween where it is: it leaves the driver and none of its callbacks is raised again.</summary>
    public void Destroy()
    {
        if (driver.ClosingScene) return;
        driver.RemoveTween(this);
        tweenValues.Clear();
        InternalListener_OnUpdate.Clear();
        InternalListener_OnComplete.Clear();
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Every member back to its start value and the cycle from its beginning; only a registered tween runs again.</summary>
    public void Restart()
    {
        ResetValues();
        timer = 0f;
        paused = false;
    }

    internal void MarkDropped() => dropped = true;
}
