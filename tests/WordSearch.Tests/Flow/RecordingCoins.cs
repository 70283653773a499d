/*
 * Turns coin and key display requests into lines of text in one list, so a test can check the
 * amounts and their order together.
 */
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Flow;

public sealed class RecordingCoins : ICoinController
{
    public List<string> Calls { get; } = [];

    public void SetCoinsText(int coins) => Calls.Add($"coins {coins}");

    public void AnimateCoins(int oldCoins, int newCoins) => Calls.Add($"fly coins {oldCoins}->{newCoins}");

    public void AnimateKeys(int oldKeys, int newKeys) => Calls.Add($"fly keys {oldKeys}->{newKeys}");

    public void AnimateCoinsFromExtraWordButton(int oldCoins, int newCoins) => Calls.Add($"extra coins {oldCoins}->{newCoins}");
}
