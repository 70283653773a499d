namespace WordSearch.Engine.Tasks;

/// <summary>A wait a task yields; made by <see cref="Wait"/>.</summary>
public sealed class WaitInstruction
{
    internal WaitInstruction(WaitKind kind, float amount, Func<bool>? condition)
    {
        Kind = kind;
        Amount = amount;
        Condition = condition;
    }

    /// <summary>What the task waits for.</summary>
    public WaitKind Kind { get; }

    /// <summary>Seconds or frames, by kind.</summary>
    public float Amount { get; }

    /// <summary>The condition of Until and While waits.</summary>
    public Func<bool>? Condition { get; }
}
