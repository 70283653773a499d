namespace WordSearch.Game.Game;

/// <summary>Opens a popup by its id ("not_enough_coins", ...); the popup manager implements it.</summary>
public interface IPopupOpener
{
    void Show(string popupId);
}
