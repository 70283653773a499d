namespace WordSearch.Game.Services;

/// <summary>When the next daily gift can be taken.</summary>
public interface IDailyGiftTimer
{
    /// <summary>The time until the next gift (zero or less: it is waiting now); null when the game has no daily gift.</summary>
    TimeSpan? GetTimeLeft();
}

/// <summary>A game without a daily gift: there is never a gift to remind of.</summary>
public sealed class NoDailyGift : IDailyGiftTimer
{
    public TimeSpan? GetTimeLeft() => null;
}
