using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using Rgba = WordSearch.Engine.Color;

namespace WordSearch.Game.Ui;

/// <summary>
/// Animates one property of the UI element it is attached to over <see cref="duration"/> seconds: anchored x or y,
/// scale x or y, rotation z, width or height, the drawable's colour or the fade group's alpha.
/// At most one live animation of each <see cref="Type"/> sits on an element; the static creators reuse it.
/// </summary>
public sealed partial class UIAnimation : Component
{
    // Frame times add up in floats; without the tolerance a run of whole frames could end one frame late.
    private const float EndTolerance = 1e-5f;

    /// <summary>Optional name for starting and stopping animations by id.</summary>
    public string id = "";
    public Type type;
    public LoopType loopType;
    public Style style;

    /// <summary>Length of one run in seconds.</summary>
    public float duration;

    /// <summary>Seconds to wait after <see cref="Play"/> before the run starts.</summary>
    public float startDelay;

    /// <summary>Write the start value at once when played, so the element never shows its old value for a frame.</summary>
    public bool startOnFirstFrame;

    /// <summary>Take the start value from the element when played.</summary>
    public bool useCurrentFrom;
    public bool playOnStart;

    /// <summary>The time curve for <see cref="Style.Custom"/>: time 0..1 to a fraction of the way (may overshoot).</summary>
    public AnimationCurve animationCurve = AnimationCurve.Linear();
    public float fromValue;
    public float toValue;
    public Rgba fromColor = Rgba.White;
    public Rgba toColor = Rgba.White;

    /// <summary>Remove the component when a run without a loop ends.</summary>
    public bool destroyOnFinish;

    private float elapsedTime;
    private bool isPlaying;
    private bool isDestroyed;
    private bool canvasGroupAdded;
    private Graphic? graphic;
    private FadeGroup? canvasGroup;
    private TaskHandle? delayTask;

    /// <summary>Raised with the element when a run without a loop ends; callers assign it before <see cref="Play"/>.</summary>
    public Action<SceneObject>? OnAnimationFinished { get; set; }

    /// <summary>True while the run advances (not during the start delay).</summary>
    public bool IsPlaying => isPlaying;

    /// <summary>True once the animation is being removed; creators then attach a fresh one.</summary>
    public bool IsDestroyed => isDestroyed;

    /// <summary>Starts a run (after <see cref="startDelay"/>); logs and does nothing when the element lacks the part to animate.</summary>
    public void Play()
    {
        if (!FindParts()) return;
        if (useCurrentFrom) ReadCurrentFrom();
        if (startOnFirstFrame) Apply(0f);
        StopDelay();
        if (startDelay > 0f) delayTask = StartTask(BeginAfterDelay());
        else Begin();
    }

    /// <summary>Halts the run where it is; the element keeps its current value.</summary>
    public void Stop()
    {
        isPlaying = false;
        StopDelay();
    }

    protected override void Start()
    {
        if (playOnStart) Play();
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        elapsedTime += World.Time.DeltaTime;
        var ended = elapsedTime >= duration - EndTolerance;
        Apply(ended || duration <= 0f ? 1f : elapsedTime / duration);
        if (ended) Finish();
    }

    private IEnumerator BeginAfterDelay()
    {
        yield return Wait.Seconds(startDelay);
        delayTask = null;
        Begin();
    }

    private void Begin()
    {
        isPlaying = true;
        elapsedTime = 0f;
    }

    private void StopDelay()
    {
        if (delayTask is not null) StopTask(delayTask);
        delayTask = null;
    }

    private void Finish()
    {
        isPlaying = false;
        if (loopType != LoopType.None)
        {
            // The start value was read from the element once; reading it again at the end of a run would read
            // the end value and a repeating run would stand still.
            useCurrentFrom = false;
            if (loopType == LoopType.Reverse)
            {
                (fromValue, toValue) = (toValue, fromValue);
                (fromColor, toColor) = (toColor, fromColor);
            }
            Play();
            return;
        }
        if (destroyOnFinish) Remove();
        OnAnimationFinished?.Invoke(SceneObject);
    }

    // Removal happens at the end of the frame; the flag lets a creator in the same frame attach a fresh animation.
    private void Remove()
    {
        isDestroyed = true;
        Stop();
        SceneObject.RemoveComponent(this);
        if (canvasGroupAdded && canvasGroup is not null) SceneObject.RemoveComponent(canvasGroup);
    }

    private bool FindParts()
    {
        switch (type)
        {
            case Type.Color:
                graphic = GetComponent<Graphic>();
                if (graphic is not null) return true;
                World.Log.Error($"[UIAnimation] Cannot play {type} on {SceneObject.Name}: it has no drawable (image or text) to colour");
                return false;
            case Type.Alpha:
                canvasGroup = GetComponent<FadeGroup>();
                if (canvasGroup is null)
                {
                    canvasGroup = SceneObject.AddComponent<FadeGroup>();
                    canvasGroup.BlocksPointerEvents = false;
                    canvasGroupAdded = true;
                }
                return true;
            default:
                // Every scene object has its rectangle and transform, so the other kinds always find their part.
                return true;
        }
    }

    private void ReadCurrentFrom()
    {
        if (type == Type.Color) fromColor = graphic!.Color;
        else fromValue = ReadValue();
    }

    private float ReadValue() => type switch
    {
        Type.PositionX => Transform.AnchoredPosition.X,
        Type.PositionY => Transform.AnchoredPosition.Y,
        Type.ScaleX => Transform.LocalScale.X,
        Type.ScaleY => Transform.LocalScale.Y,
        Type.RotationZ => Transform.LocalEulerAngles.Z,
        Type.Width => Transform.SizeDelta.X,
        Type.Height => Transform.SizeDelta.Y,
        _ => canvasGroup!.Alpha,
    };

    private void Apply(float timeFraction)
    {
        var t = Shape(timeFraction);
        if (type == Type.Color)
        {
            graphic!.Color = Rgba.Lerp(fromColor, toColor, t);
            return;
        }
        var value = fromValue + (toValue - fromValue) * t;
        var transform = Transform;
        switch (type)
        {
            case Type.PositionX:
                transform.AnchoredPosition = transform.AnchoredPosition with { X = value };
                break;
            case Type.PositionY:
                transform.AnchoredPosition = transform.AnchoredPosition with { Y = value };
                break;
            case Type.ScaleX:
                transform.LocalScale = transform.LocalScale with { X = value };
                break;
            case Type.ScaleY:
                transform.LocalScale = transform.LocalScale with { Y = value };
                break;
            case Type.RotationZ:
                transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = value };
                break;
            case Type.Width:
                transform.SizeDelta = transform.SizeDelta with { X = value };
                break;
            case Type.Height:
                transform.SizeDelta = transform.SizeDelta with { Y = value };
                break;
            default:
                canvasGroup!.Alpha = value;
                break;
        }
    }

    private float Shape(float t) => style switch
    {
        Style.EaseIn => t * t * t,
        Style.EaseOut => 1f - (1f - t) * (1f - t) * (1f - t),
        Style.Custom => animationCurve.Evaluate(t),
        _ => t,
    };
}
