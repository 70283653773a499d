/*
 * Lays out the share row once, from the width it is given. Create chooses between two layouts,
 * places the caption, then has its local Add function place and size each button from its index.
 * The new component receives the buttons through its fields, and its Start connects them to the
 * share operations.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

public sealed partial class ShareRow
{
    public const float ButtonHeight = 96f;
    public const float CaptionHeight = 60f;
    private const float ButtonWidth = 240f;
    private const float Gap = 16f;

    /// <summary>Width the three buttons take side by side.</summary>
    public const float ButtonsWidth = 3f * ButtonWidth + 2f * Gap;

    /// <summary>
    /// Builds the row centred at the position: the caption beside the buttons where the width leaves room for it,
    /// else above them.
    /// </summary>
    public static ShareRow Create(SceneObject parent, PopupLook look, Vector2 position, float width)
    {
        var captionWidth = width - ButtonsWidth - Gap;
        // The buttons and one gap take 768 units, so the caption stands beside them from a width
        // of 928; at 800 only 32 units would be left, and it goes above.
        var captionAbove = captionWidth < 160f;
        var height = captionAbove ? CaptionHeight + ButtonHeight : ButtonHeight;
        var row = new SceneObject("share_row", parent);
        row.Transform.AnchoredPosition = position;
        row.Transform.SizeDelta = new Vector2(width, height);
        var (captionPosition, captionSize) = captionAbove
            ? (new Vector2(0f, height / 2f - CaptionHeight / 2f), new Vector2(width, CaptionHeight))
            : (new Vector2(-width / 2f + captionWidth / 2f, 0f), new Vector2(captionWidth, ButtonHeight));
        PopupView.AddText(row, "caption", look, "シェアする", 36, look.Body, captionPosition, captionSize);
        var buttonsY = captionAbove ? -height / 2f + ButtonHeight / 2f : 0f;
        // Above, the buttons are centred; beside, they end at the row's right edge. A width of
        // 1000 gives a left of -252 and button centres at -132, 124 and 380.
        var buttonsLeft = captionAbove ? -ButtonsWidth / 2f : width / 2f - ButtonsWidth;
        Button Add(int index, string name, string label)
        {
            var size = new Vector2(ButtonWidth, ButtonHeight);
            var x = buttonsLeft + ButtonWidth / 2f + index * (ButtonWidth + Gap);
            var button = PopupView.AddButton(row, name, look, label, new Vector2(x, buttonsY), primary: index == 0);
            button.Transform.SizeDelta = size;
            var text = button.SceneObject.GetComponentInChildren<Text>()!;
            // The label's rectangle follows the button's, so that the best fit has the whole
            // button to fill.
            text.Transform.SizeDelta = size;
            text.BestFit = true;
            text.MinSize = 24;
            text.MaxSize = 36;
            return button;
        }
        return row.AddComponent(new ShareRow
        {
            textButton = Add(0, "share_text", "招待する"),
            whatsAppButton = Add(1, "share_whatsapp", "WhatsApp"),
            imageButton = Add(2, "share_image", "画面を保存"),
        });
    }
}
