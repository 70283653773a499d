namespace WordSearch.Game.Services;

/// <summary>The dialog that asks the player for a rating; once switched off it declines every later request.</summary>
public interface IRatingDialog
{
    /// <summary>Shows the dialog and reports the player's choice; does nothing while requests are switched off.</summary>
    void Request(Action<RatingChoice> answered);

    /// <summary>Switches requests off for good (kept across runs).</summary>
    void DisableFurtherRequests();
}
