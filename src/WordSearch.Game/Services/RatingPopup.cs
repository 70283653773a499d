using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

/// <summary>
/// The game's own rating prompt (a desktop has no store dialog): the owl asks whether the player enjoys the game and
/// offers four choices, each closing the popup with its <see cref="RatingChoice"/>. The back key means "later".
/// </summary>
public sealed partial class RatingPopup : Popup
{
    public Button? rateButton;
    public Button? feedbackButton;
    public Button? laterButton;
    public Button? neverButton;

    /// <summary>The choice a closing reports: the one given, or "later" when the popup was dismissed.</summary>
    public static RatingChoice ChoiceOf(bool cancelled, object?[]? outData) =>
        !cancelled && outData is [RatingChoice choice, ..] ? choice : RatingChoice.Postpone;

    protected override void Start()
    {
        Wire(rateButton, RatingChoice.Rate);
        Wire(feedbackButton, RatingChoice.Feedback);
        Wire(laterButton, RatingChoice.Postpone);
        Wire(neverButton, RatingChoice.Refuse);
    }

    private void Wire(Button? button, RatingChoice choice)
    {
        if (button is not null) button.OnClick += () => Hide(false, [choice]);
    }
}
