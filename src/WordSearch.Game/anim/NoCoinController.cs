namespace WordSearch.Game.Anim;

/// <summary>Stands in for the coin and key counters until they exist.</summary>
public sealed class NoCoinController : ICoinController
{
    public void SetCoinsText(int coins)
    {
    }

    public void AnimateCoins(int oldCoins, int newCoins)
    {
    }

    public void AnimateKeys(int oldKeys, int newKeys)
    {
    }

    public void AnimateCoinsFromExtraWordButton(int oldCoins, int newCoins)
    {
    }
}
