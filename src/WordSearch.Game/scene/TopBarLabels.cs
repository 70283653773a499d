using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Game;

namespace WordSearch.Game.Scene;

/// <summary>Keeps the game screen's top bar in step with the game manager: the category, the level and the coins.</summary>
public sealed class TopBarLabels : Component
{
    public Text categoryText = null!;
    public Text levelText = null!;
    public Text coinsText = null!;

    private int shownCoins = -1;
    private int shownLevel = int.MinValue;
    private string shownCategory = "";

    protected override void Update()
    {
        if (GameManager.Instance is not { } manager) return;
        if (manager.Coins != shownCoins)
        {
            shownCoins = manager.Coins;
            coinsText.Content = "x " + shownCoins.ToString(CultureInfo.InvariantCulture);
        }
        var category = manager.ActiveCategoryInfo?.displayName ?? "";
        if (category != shownCategory)
        {
            shownCategory = category;
            categoryText.Content = category;
        }
        if (manager.ActiveLevelIndex != shownLevel)
        {
            shownLevel = manager.ActiveLevelIndex;
            levelText.Content = shownLevel < 0 ? "カジュアル" : "レベル " + (shownLevel + 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
