namespace WordSearch.Game.Flow;

/// <summary>Opens nothing in place of the popup manager, for a game manager built without one: nothing opens, so nothing closes.</summary>
public sealed class NoPopups : IPopupOpener
{
    public void Show(string popupId)
    {
    }

    public void Show(string popupId, object?[]? inData, Action<bool, object?[]?>? onClosed)
    {
    }
}
