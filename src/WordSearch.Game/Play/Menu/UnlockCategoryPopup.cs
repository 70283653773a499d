/*
 * Shows a locked category's name, icon and price, and reports the player's choice by how the popup
 * closes. Start wires the buttons: confirm hides it with false, cancel with true. OnShowing
 * refills the view from the CategoryInfo that comes first in the show data.
 */
using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// Offers to open a locked category for its coins or keys. Confirming closes it not cancelled; the caller then has
/// the game manager pay and unlock.
/// </summary>
public sealed partial class UnlockCategoryPopup : Popup
{
    public Text? categoryNameText;
    public CategoryIcon? categoryIconImage;
    public SceneObject? coinsUnlockContainer;
    public SceneObject? keysUnlockContainer;
    public Text? unlockCoinAmountText;
    public Text? unlockKeyAmountText;
    public Button? confirmButton;
    public Button? cancelButton;

    protected override void Start()
    {
        confirmButton?.OnClick += () => Hide(false);
        cancelButton?.OnClick += () => Hide(true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        // Without a CategoryInfo in first place, the view keeps what it showed before.
        if (inData is not [CategoryInfo category, ..]) return;
        if (categoryNameText is not null) categoryNameText.Content = category.displayName;
        categoryIconImage?.Show(category.saveId, category.displayName);
        // The lock type picks the visible price: Coins or Keys shows its own container, another
        // type hides both.
        coinsUnlockContainer?.SetActive(category.lockType == LockType.Coins);
        keysUnlockContainer?.SetActive(category.lockType == LockType.Keys);
        var amount = category.unlockAmount.ToString(CultureInfo.InvariantCulture);
        if (unlockCoinAmountText is not null) unlockCoinAmountText.Content = amount;
        if (unlockKeyAmountText is not null) unlockKeyAmountText.Content = amount;
    }

}
