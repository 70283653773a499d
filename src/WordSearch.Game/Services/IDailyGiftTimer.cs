namespace WordSearch.Game.Services;

/// <summary>When the next daily gift can be taken.</summary>
public interface IDailyGiftTimer
{
    /// <summary>The time until the next gift; zero or less while a gift is waiting.</summary>
    TimeSpan GetTimeLeft();
}
