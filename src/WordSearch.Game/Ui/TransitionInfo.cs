namespace WordSearch.Game.Ui;

/// <summary>How a screen appears or goes away: at once, or faded or swiped over a duration.</summary>
public sealed class TransitionInfo
{
    public enum AnimationType
    {
        Fade = 0,
        Swipe = 1,
    }

    /// <summary>When false the screen simply becomes visible or invisible.</summary>
    public bool animate;
    public AnimationType animationType;

    /// <summary>Seconds.</summary>
    public float animationDuration = 0.3f;
    public UIAnimation.Style animationStyle;

    /// <summary>The time curve for <see cref="UIAnimation.Style.Custom"/>.</summary>
    public AnimationCurve animationCurve = AnimationCurve.Linear();

    /// <summary>The fade every screen of the game uses: short and easing out, so that a tap answers at once and the change still reads.</summary>
    public static TransitionInfo ScreenFade() => new()
    {
        animate = true,
        animationType = AnimationType.Fade,
        animationDuration = 0.25f,
        animationStyle = UIAnimation.Style.EaseOut,
    };

    /// <summary>Raised after every transition has been started.</summary>
    public event Action? OnTransition;

    internal void RaiseTransition() => OnTransition?.Invoke();
}
