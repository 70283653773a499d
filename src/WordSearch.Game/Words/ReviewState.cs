namespace WordSearch.Game.Words;

/// <summary>Where a word stands in its reviews: successful repetitions in a row, the interval to the next review (days), the easiness factor.</summary>
public sealed record ReviewState(int Repetitions, int IntervalDays, double Ease)
{
    /// <summary>A word never reviewed.</summary>
    public static ReviewState New => new(0, 0, Sm2.StartingEase);
}
