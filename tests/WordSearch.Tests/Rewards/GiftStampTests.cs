using WordSearch.Game.Rewards;

namespace WordSearch.Tests.Rewards;

public class GiftStampTests
{
    [Theory]
    // The full date reads as it is, also one in the future (a clock set back).
    [InlineData("2026-12-24", "2027-01-01", "2026-12-24")]
    [InlineData("2027-03-02", "2027-01-01", "2027-03-02")]
    // An old stamp of 31 December read on 1 January is last year's.
    [InlineData("YYYY1231", "2027-01-01", "2026-12-31")]
    [InlineData("YYYY0703", "2026-07-04", "2026-07-03")]
    [InlineData("YYYY0703", "2026-07-03", "2026-07-03")]
    // 29 February lies in the last leap year.
    [InlineData("YYYY0229", "2027-03-01", "2024-02-29")]
    public void ReadsTheNewAndTheOldForm(string stamp, string today, string expected) =>
        Assert.Equal(DateOnly.Parse(expected), GiftStamp.Read(stamp, DateOnly.Parse(today)));

    [Theory]
    [InlineData("")]
    [InlineData("YYYY1332")]
    [InlineData("YYYY12")]
    [InlineData("tomorrow")]
    public void TextThatIsNoDateReadsAsNone(string stamp) => Assert.Null(GiftStamp.Read(stamp, new DateOnly(2026, 12, 25)));

    [Fact]
    public void WritesTheFullDate() => Assert.Equal("2026-01-05", GiftStamp.Write(new DateOnly(2026, 1, 5)));
}
