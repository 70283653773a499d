namespace WordSearch.Game.Anim;

/// <summary>Does nothing in place of the coin and key counters, for a game manager built without them.</summary>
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
