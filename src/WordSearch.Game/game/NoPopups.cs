namespace WordSearch.Game.Game;

/// <summary>Stands in for the popup manager until it exists: nothing opens, so nothing closes.</summary>
public sealed class NoPopups : IPopupOpener
{
    public void Show(string popupId)
    {
    }

    public void Show(string popupId, object?[]? inData, Action<bool, object?[]?>? onClosed)
    {
    }
}
