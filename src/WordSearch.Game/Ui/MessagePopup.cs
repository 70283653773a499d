using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// A message with an OK button and optionally a cancel button: OK closes it as not cancelled, cancel (or the back key)
/// as cancelled. Opened with a string as its first value, it shows that string as the message.
/// </summary>
public sealed class MessagePopup : Popup
{
    public static readonly Vector2 PanelSize = new(860f, 600f);

    public Text? titleText;
    public Text? bodyText;
    public Button? okButton;
    public Button? cancelButton;

    /// <summary>Builds the popup under the parent (normally the canvas); it zooms open.</summary>
    public static MessagePopup Create(SceneObject parent, string name, PopupLook look, string title, string body, string okLabel, string? cancelLabel = null)
    {
        var (popupObject, panel, titleText) = PopupView.CreateFrame(parent, name, look, PanelSize, title);
        var text = PopupView.AddText(panel, "body", look, body, PopupView.BodySize, look.Body, new Vector2(0f, 20f), new Vector2(PanelSize.X - 100f, 260f));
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

    protected override void Start()
    {
        if (okButton is not null) okButton.OnClick += () => Hide(false);
        if (cancelButton is not null) cancelButton.OnClick += () => Hide(true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        if (inData is [string message, ..] && bodyText is not null) bodyText.Content = message;
    }

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        titleText = map.Map(titleText);
        bodyText = map.Map(bodyText);
        okButton = map.Map(okButton);
        cancelButton = map.Map(cancelButton);
    }
}
