using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

public sealed partial class MessagePopup
{
    /// <summary>Builds the popup under the parent (normally the canvas); it zooms open.</summary>
    public static MessagePopup Create(SceneObject parent, string name, PopupLook look, string title, string body, string okLabel, string? cancelLabel = null)
    {
        var (popupObject, panel, titleText) = PopupView.CreateFrame(parent, name, look, PanelSize, title);
        var text = PopupView.AddText(panel, "body", look, body, PopupView.BodySize, look.Body, new Vector2(0f, 15f), new Vector2(PanelSize.X - 100f, 284f));
        // Japanese reads best with air between the lines; a longer message shrinks rather than runs into the button.
        PopupView.FitJapaneseLines(text, PopupView.BodySize - 12, PopupView.BodySize);
        var buttonY = -PanelSize.Y / 2f + 110f;
        Button? cancel = null;
        if (cancelLabel is not null) cancel = PopupView.AddButton(panel, "cancel", look, cancelLabel, new Vector2(-200f, buttonY), primary: false);
        var ok = PopupView.AddButton(panel, "ok", look, okLabel, new Vector2(cancel is null ? 0f : 200f, buttonY), primary: true);
        return popupObject.AddComponent(new MessagePopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            titleText = titleText,
            bodyText = text,
            okButton = ok,
            cancelButton = cancel,
        });
    }
}
