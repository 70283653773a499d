using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Game;

namespace WordSearch.Game.Scene;

/// <summary>Keeps the game screen's coins in step with the game manager.</summary>
public sealed class TopBarLabels : Component
{
    /// <summary>Kept in step with the coins; null when the coin controller owns the counter.</summary>
    public Text? coinsText;

    private int shownCoins = -1;

    protected override void Update()
    {
        if (GameManager.Instance is not { } manager) return;
        if (coinsText is not null && manager.Coins != shownCoins)
        {
            shownCoins = manager.Coins;
            coinsText.Content = "x " + shownCoins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
