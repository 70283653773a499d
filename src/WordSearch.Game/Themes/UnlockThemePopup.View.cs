/*
 * Lays out the purchase popup in code, and the finished component holds references to the parts
 * that vary by theme. ThemeScreen opens it by its popup id for a locked theme, passing picture,
 * price, title and background colour. It spends coins only when the popup closes without being
 * cancelled, so nothing here touches the balance.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Builds the popup "unlock_theme": the theme's colour (or picture) and name, its price, buy or not.</summary>
public sealed partial class UnlockThemePopup
{
    public static readonly Vector2 PanelSize = new(860f, 960f);

    /// <summary>The popup under the parent (normally the canvas); it zooms open.</summary>
    public static UnlockThemePopup Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        // Positions are offsets from the panel's centre with y upwards, so top is 480 and the
        // swatch centre lands at 480 - 290 = 190.
        var top = PanelSize.Y / 2f;
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, PopupIds.UnlockTheme, look.Popup, PanelSize, "壁紙を買う");
        var swatch = ViewKit.Centre(panel, "swatch", new Vector2(0f, top - 290f), new Vector2(200f, 200f));
        var swatchImage = look.Kit.Sliced(swatch, SpriteIds.Panel, ArtColor.White, CornerRadii.Large);
        swatchImage.RaycastTarget = false;
        // Fills the swatch as its child, so a visible picture covers the colour beneath.
        var picture = look.Kit.Picture(ViewKit.Fill(swatch, "picture"), SpriteIds.Panel, ArtColor.White);
        var name = look.Kit.FittedLabel(ViewKit.Centre(panel, "name", new Vector2(0f, top - 450f), new Vector2(PanelSize.X - 100f, 90f)), "", type.Title.Size, ArtPalette.Ink);
        var chip = ViewKit.Centre(panel, "price", new Vector2(0f, top - 580f), new Vector2(360f, 110f));
        // The radius 55 is half the chip's height of 110, which makes the ends full half circles.
        look.Kit.Sliced(chip, SpriteIds.Capsule, ArtPalette.PanelShade, 55f).RaycastTarget = false;
        look.Kit.Picture(ViewKit.Centre(chip, "icon", new Vector2(-110f, 0f), new Vector2(84f, 84f)), SpriteIds.Coin, ArtColor.White);
        // Spans x from -60 to 140, leaving 8 units after the coin, which ends at -68.
        var cost = look.Kit.Label(ViewKit.Centre(chip, "amount", new Vector2(40f, 0f), new Vector2(200f, 110f)), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        PopupView.AddText(panel, "question", look.Popup, "この壁紙を買いますか？", (int)type.Body.Size, look.Popup.Body, new Vector2(0f, top - 700f), new Vector2(PanelSize.X - 100f, 70f));
        // Measured from the bottom edge: -480 + 110 = -370.
        var buttonY = -top + 110f;
        var cancel = PopupView.AddButton(panel, "cancel", look.Popup, "やめる", new Vector2(-200f, buttonY), primary: false);
        var confirm = PopupView.AddButton(panel, "confirm", look.Popup, "買う", new Vector2(200f, buttonY), primary: true);
        return popupObject.AddComponent(new UnlockThemePopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            listItemImage = picture,
            swatchImage = swatchImage,
            themeNameText = name,
            costText = cost,
            confirmButton = confirm,
            cancelButton = cancel,
        });
    }
}
