using WordSearch.Engine.Scene;

namespace WordSearch.Game.Anim;

/// <summary>The coin and key counters: set at once, or counted up while coins or keys fly in.</summary>
public interface ICoinController
{
    void SetCoinsText(int coins);

    /// <summary>Sets the key counter at once.</summary>
    void SetKeysText(int keys)
    {
    }

    /// <summary>Flies coins from the default start spot into the counter, counting from old to new.</summary>
    void AnimateCoins(int oldCoins, int newCoins);

    void AnimateKeys(int oldKeys, int newKeys);

    /// <summary>Flies coins from the start spot (the default one when it is null or gone) into the counter.</summary>
    void AnimateCoins(int oldCoins, int newCoins, RectTransform? start) => AnimateCoins(oldCoins, newCoins);

    /// <summary>Flies keys from the start spot (the default one when it is null or gone) into the counter.</summary>
    void AnimateKeys(int oldKeys, int newKeys, RectTransform? start) => AnimateKeys(oldKeys, newKeys);

    /// <summary>Flies the extra-words reward from the extra-words button into the counter.</summary>
    void AnimateCoinsFromExtraWordButton(int oldCoins, int newCoins);
}
