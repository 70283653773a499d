/*
 * Writes each reward down as a line such as "coins 30" in call order, so a test can compare
 * amounts and sequence together.
 */
using WordSearch.Game.Rewards;

namespace WordSearch.Tests.Rewards;

public sealed class RecordingGiftRewards : IGiftRewards
{
    public List<string> Given { get; } = [];

    public void GiveCoinsAnimated(int amount) => Given.Add("coins " + amount);

    public void GiveKeysAnimated(int amount) => Given.Add("keys " + amount);

    public void GiveWordHints(int amount) => Given.Add("word hints " + amount);
}
