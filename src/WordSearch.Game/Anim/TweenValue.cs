namespace WordSearch.Game.Anim;

/// <summary>One animated member of a tween: where it started, where it goes, and where it is now.</summary>
public sealed class TweenValue
{
    internal TweenValue(string propertyName, float initialValue, float targetValue, TweenMember member)
    {
        PropertyName = propertyName;
        InitialValue = initialValue;
        TargetValue = targetValue;
        CurrentValue = initialValue;
        Member = member;
    }

    public string PropertyName { get; }

    public float InitialValue { get; private set; }

    public float TargetValue { get; private set; }

    /// <summary>The value last written into the member.</summary>
    public float CurrentValue { get; private set; }

    internal TweenMember Member { get; }

    internal void Write(float value)
    {
        CurrentValue = value;
        Member.Write(value);
    }

    /// <summary>Turns the cycle round, for a yoyo repeat.</summary>
    internal void SwapEnds() => (InitialValue, TargetValue) = (TargetValue, InitialValue);
}
