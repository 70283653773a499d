namespace WordSearch.Game.Anim;

/// <summary>The coin and key counters: set at once, or counted up while coins or keys fly in.</summary>
public interface ICoinController
{
    void SetCoinsText(int coins);

    /// <summary>Flies coins from the default start spot into the counter, counting from old to new.</summary>
    void AnimateCoins(int oldCoins, int newCoins);

    void AnimateKeys(int oldKeys, int newKeys);

    /// <summary>Flies the extra-words reward from the extra-words button into the counter.</summary>
    void AnimateCoinsFromExtraWordButton(int oldCoins, int newCoins);
}
