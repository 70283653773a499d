namespace WordSearch.Game.Flow;

/// <summary>Opens a popup by its id ("not_enough_coins", ...); the popup manager implements it.</summary>
public interface IPopupOpener
{
    void Show(string popupId);

    /// <summary>
    /// Opens the popup with its input values; <paramref name="onClosed"/> gets whether it was cancelled and the
    /// values it closed with.
    /// </summary>
    void Show(string popupId, object?[]? inData, Action<bool, object?[]?>? onClosed);
}
