/*
 * Keeps the latest card, questions and strip together with their callbacks, and shows nothing. The
 * test plays the user by calling CloseCard, Finish or Leave, which run the matching callback.
 */
using WordSearch.Game.Ads;

namespace WordSearch.Tests.Ads;

/// <summary>A view that keeps what it was asked to show and lets the test finish or leave it.</summary>
public sealed class ScriptedStudyBreakView : IStudyBreakView
{
    public StudyWord? Card { get; private set; }
    public IReadOnlyList<ReviewQuestion>? Questions { get; private set; }
    public StudyWord? Strip { get; private set; }
    private Action? closeCard;
    private Action<int>? finish;
    private Action? leave;

    /// <summary>
    /// The strip is left out, so a strip alone does not count as a break on view.
    /// </summary>
    public bool IsShowing => Card is not null || Questions is not null;

    public void ShowCard(StudyWord word, Action onClosed)
    {
        Card = word;
        closeCard = onClosed;
    }

    public void ShowReview(IReadOnlyList<ReviewQuestion> questions, Action<int> onFinished, Action onClosedEarly)
    {
        Questions = questions;
        finish = onFinished;
        leave = onClosedEarly;
    }

    public void ShowStrip(StudyWord word) => Strip = word;

    public void HideStrip() => Strip = null;

    public void CloseCard()
    {
        // Cleared before the callback runs, so a card opened from inside the callback is not wiped
        // afterwards.
        Card = null;
        closeCard?.Invoke();
    }

    public void Finish(int score)
    {
        Questions = null;
        finish?.Invoke(score);
    }

    public void Leave()
    {
        Questions = null;
        leave?.Invoke();
    }
}
