namespace WordSearch.Game.Words;

/// <summary>
/// The SM-2 spaced-repetition algorithm as Wozniak published it (SuperMemo 2, 1987): after each review graded
/// 0-5 the easiness factor becomes EF + (0.1 - (5 - q)(0.08 + (5 - q)0.02)), never below 1.3; a grade below 3
/// starts the repetitions again (interval 1 day); otherwise the intervals are 1 day, 6 days, then the last
/// interval times the new EF, rounded up to whole days.
/// </summary>
public static class Sm2
{
    public const double StartingEase = 2.5;
    public const double MinimumEase = 1.3;

    /// <summary>The state after a review of quality <paramref name="quality"/> (0-5).</summary>
    public static ReviewState Review(ReviewState state, int quality)
    {
        var q = Math.Clamp(quality, 0, 5);
        var ease = Math.Max(MinimumEase, state.Ease + (0.1 - (5 - q) * (0.08 + (5 - q) * 0.02)));
        if (q < 3) return new ReviewState(0, 1, ease);
        var repetitions = state.Repetitions + 1;
        var interval = repetitions switch
        {
            1 => 1,
            2 => 6,
            _ => (int)Math.Ceiling(state.IntervalDays * ease),
        };
        return new ReviewState(repetitions, interval, ease);
    }
}
