namespace WordSearch.Game.Ads;

/// <summary>What the study-card network shows: the card between levels, the short review and the word-of-the-day strip.</summary>
public interface IStudyBreakView
{
    /// <summary>True while a card or a review is on screen.</summary>
    bool IsShowing { get; }

    /// <summary>A full-screen card for the word; onClosed runs when the player closes it.</summary>
    void ShowCard(StudyWord word, Action onClosed);

    /// <summary>The review of the questions; onFinished gets the number answered right, onClosedEarly runs when it is left before the end.</summary>
    void ShowReview(IReadOnlyList<ReviewQuestion> questions, Action<int> onFinished, Action onClosedEarly);

    void ShowStrip(StudyWord word);

    void HideStrip();
}
