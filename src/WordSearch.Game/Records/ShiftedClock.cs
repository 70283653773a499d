namespace WordSearch.Game.Records;

/// <summary>The system clock moved by a fixed amount, for trying what happens days later (reviews coming due).</summary>
public sealed class ShiftedClock(TimeSpan shift) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
