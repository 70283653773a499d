using System.Globalization;

namespace WordSearch.Tests.Rewards;

/// <summary>A clock that says what the test sets.</summary>
public sealed class TestClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public static TestClock At(string utc) => new(DateTimeOffset.Parse(utc + "Z", CultureInfo.InvariantCulture));

    public override DateTimeOffset GetUtcNow() => Now;
}
