/*
 * Builds the popup that asks whether to open a locked category, leaving the name and both amounts
 * empty for the component to fill. Create stacks the parts from the panel's top edge down, in
 * units from its centre with y pointing up. Price makes one chip for coins and one for keys, and
 * both go to the component with their texts so that it can switch between them. The buttons are
 * handed over without click handlers.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the popup "unlock_category": the locked category's icon and name, its price in coins or keys, open or not.</summary>
public sealed partial class UnlockCategoryPopup
{
    /// <summary>
    /// Create derives the rows, the text widths and the button height from this size, while the
    /// icon, chips and button offsets are fixed.
    /// </summary>
    public static readonly Vector2 PanelSize = new(860f, 960f);

    /// <summary>The popup under the parent (normally the canvas); it zooms open.</summary>
    public static UnlockCategoryPopup Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        // Half the height, 480, is the top edge: the icon's centre lands at 480 - 270 = 210 and
        // the question's at 480 - 680 = -200.
        var top = PanelSize.Y / 2f;
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, PopupIds.UnlockCategory, look.Popup, PanelSize, "カテゴリーを開く");
        var icon = CategoryIcon.Create(ViewKit.Centre(panel, "icon", new Vector2(0f, top - 270f), new Vector2(160f, 168f)), look);
        var name = look.Kit.FittedLabel(ViewKit.Centre(panel, "name", new Vector2(0f, top - 420f), new Vector2(PanelSize.X - 100f, 90f)), "", type.Title.Size, ArtPalette.Ink);
        // Both chips get the same place and neither is hidden here, so they would cover each other
        // if both stayed active.
        var (coins, coinAmount) = Price(panel, look, SpriteIds.Coin, top - 560f);
        var (keys, keyAmount) = Price(panel, look, SpriteIds.Key, top - 560f);
        PopupView.AddText(panel, "question", look.Popup, "このカテゴリーを開けますか？", (int)type.Body.Size, look.Popup.Body, new Vector2(0f, top - 680f), new Vector2(PanelSize.X - 100f, 70f));
        // The bottom edge is -480, so the buttons' centres sit at -370.
        var buttonY = -top + 110f;
        var cancel = PopupView.AddButton(panel, "cancel", look.Popup, "やめる", new Vector2(-200f, buttonY), primary: false);
        var confirm = PopupView.AddButton(panel, "confirm", look.Popup, "開ける", new Vector2(200f, buttonY), primary: true);
        var popup = popupObject.AddComponent(new UnlockCategoryPopup
        {
            animType = Popup.AnimType.Zoom,
            animContainer = panel,
            categoryNameText = name,
            categoryIconImage = icon,
            coinsUnlockContainer = coins,
            keysUnlockContainer = keys,
            unlockCoinAmountText = coinAmount,
            unlockKeyAmountText = keyAmount,
            confirmButton = confirm,
            cancelButton = cancel,
        });
        return popup;
    }

    // The price sits on a soft chip: the coin or key, then the amount.
    private static (SceneObject Container, Text Amount) Price(SceneObject panel, MenuLook look, string spriteId, float y)
    {
        // The sprite id doubles as the node's name, which keeps the two chips apart under the
        // panel.
        var chip = ViewKit.Centre(panel, spriteId, new Vector2(0f, y), new Vector2(360f, 110f));
        // The 55 is half the chip's height of 110, so a change to one needs the other changed too.
        look.Kit.Sliced(chip, SpriteIds.Capsule, ArtPalette.PanelShade, 55f).RaycastTarget = false;
        look.Kit.Picture(ViewKit.Centre(chip, "icon", new Vector2(-110f, 0f), new Vector2(84f, 84f)), spriteId, ArtColor.White);
        // The icon ends at -110 + 42 = -68 and the amount starts at 40 - 100 = -60, so
        // left-aligned digits begin just beside the icon whatever their number.
        var amount = look.Kit.Label(ViewKit.Centre(chip, "amount", new Vector2(40f, 0f), new Vector2(200f, 110f)), "", TypeScale.Japanese.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        return (chip, amount);
    }
}
