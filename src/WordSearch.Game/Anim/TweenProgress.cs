namespace WordSearch.Game.Anim;

/// <summary>A bare number to tween when nothing on screen moves: value ranges, delayed calls, blinking.</summary>
public sealed class TweenProgress(float value) : ITweenTarget
{
    public float Value { get; set; } = value;

    public bool TryGetMember(string name, out TweenMember member)
    {
        member = name == nameof(Value) ? new TweenMember(() => Value, v => Value = v) : default;
        return name == nameof(Value);
    }

    public override string ToString() => $"TweenProgress({Value})";
}
