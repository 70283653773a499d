namespace WordSearch.Game.Ui;

/// <summary>A popup of the scene and the id it is opened by.</summary>
public sealed class PopupInfo(string popupId, Popup popup)
{
    public string popupId = popupId;
    public Popup popup = popup;
}
