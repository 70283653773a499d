using WordSearch.Engine.Platform;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

/// <summary>
/// The rating dialog as the game's own popup. Once switched off it stays off across runs (a preference), as a store's
/// rating dialog remembers that the player said no.
/// </summary>
public sealed class RatingPopupDialog(IPopupOpener popups, IPreferences preferences) : IRatingDialog
{
    public const string DisabledKey = "rating_requests_disabled";

    public void Request(Action<RatingChoice> answered)
    {
        if (preferences.GetInt(DisabledKey) == 1) return;
        popups.Show(PopupIds.RatingPrompt, null, (cancelled, outData) => answered(RatingPopup.ChoiceOf(cancelled, outData)));
    }

    public void DisableFurtherRequests()
    {
        preferences.SetInt(DisabledKey, 1);
        preferences.Save();
    }
}
