using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>The transitions of the menu screens.</summary>
public static class Transitions
{
    /// <summary>Seconds of a screen's fade.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>A short fade, easing out, so that a tap answers at once and the change still reads.</summary>
    public static TransitionInfo Fade() => new()
    {
        animate = true,
        animationType = TransitionInfo.AnimationType.Fade,
        animationDuration = FadeSeconds,
        animationStyle = UIAnimation.Style.EaseOut,
    };
}
