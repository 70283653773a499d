namespace WordSearch.Game.Anim;

/// <summary>One float member of a target, resolved by name once when a tween is built, then read and written directly.</summary>
public readonly struct TweenMember(Func<float> read, Action<float> write)
{
    public float Read() => read();

    public void Write(float value) => write(value);
}
