using WordSearch.Game.Services;

namespace WordSearch.Tests.Services;

/// <summary>A daily gift that comes at the moment the test sets, on the test's clock.</summary>
public sealed class ScriptedGiftTimer(TimeProvider clock, DateTimeOffset nextGift) : IDailyGiftTimer
{
    public DateTimeOffset NextGift { get; set; } = nextGift;

    public TimeSpan GetTimeLeft() => NextGift - clock.GetUtcNow();
}
