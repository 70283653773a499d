namespace WordSearch.Game.Anim;

/// <summary>One running word-found, extra-word or remove-hint animation and the two callbacks that end it.</summary>
public sealed class AnimationInstance(Action? onEndFlying, Action<AnimationInstance>? onCompleteAnimation)
{
    /// <summary>Raised when the animated word has arrived; taken when the animation was made.</summary>
    public readonly Action? onEndFlying = onEndFlying;

    /// <summary>Raised with the instance when its last step ends.</summary>
    public readonly Action<AnimationInstance>? onCompleteAnimation = onCompleteAnimation;

    public void EndFlying() => onEndFlying?.Invoke();

    public void Complete() => onCompleteAnimation?.Invoke(this);
}
