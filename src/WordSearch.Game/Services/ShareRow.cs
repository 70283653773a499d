using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

/// <summary>A row of the three share buttons with its caption, for the popups where a player looks for sharing.</summary>
public static class ShareRow
{
    public const float ButtonHeight = 96f;
    public const float CaptionHeight = 60f;
    private const float ButtonWidth = 240f;
    private const float Gap = 16f;

    /// <summary>Width the three buttons take side by side.</summary>
    public const float ButtonsWidth = 3f * ButtonWidth + 2f * Gap;

    /// <summary>
    /// Builds the row centred at the position, wired to the actions: the caption beside the buttons where the width
    /// leaves room for it, else above them.
    /// </summary>
    public static SceneObject Create(SceneObject parent, PopupLook look, IShareActions share, Vector2 position, float width)
    {
        var captionWidth = width - ButtonsWidth - Gap;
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
        var buttonsLeft = captionAbove ? -ButtonsWidth / 2f : width / 2f - ButtonsWidth;
        var buttons = new (string Name, string Label, Action Press)[]
        {
            ("share_text", "招待する", share.ShareText),
            ("share_whatsapp", "WhatsApp", share.ShareOnWhatsApp),
            ("share_image", "画面を保存", share.ShareImage),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var size = new Vector2(ButtonWidth, ButtonHeight);
            var x = buttonsLeft + ButtonWidth / 2f + i * (ButtonWidth + Gap);
            var button = PopupView.AddButton(row, buttons[i].Name, look, buttons[i].Label, new Vector2(x, buttonsY), primary: i == 0);
            button.Transform.SizeDelta = size;
            var label = button.SceneObject.GetComponentInChildren<Text>()!;
            label.Transform.SizeDelta = size;
            label.BestFit = true;
            label.MinSize = 24;
            label.MaxSize = 36;
            button.OnClick += buttons[i].Press;
        }
        return row;
    }
}
