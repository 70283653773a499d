using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// A message with an OK button and optionally a cancel button: OK closes it as not cancelled, cancel (or the back key)
/// as cancelled. Opened with a string as its first value, it shows that string as the message.
/// </summary>
public sealed partial class MessagePopup : Popup
{
    public static readonly Vector2 PanelSize = new(860f, 600f);

    public Text? titleText;
    public Text? bodyText;
    public Button? okButton;
    public Button? cancelButton;

    protected override void Start()
    {
        if (okButton is not null) okButton.OnClick += () => Hide(false);
        if (cancelButton is not null) cancelButton.OnClick += () => Hide(true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        if (inData is [string message, ..] && bodyText is not null) bodyText.Content = message;
    }

}
