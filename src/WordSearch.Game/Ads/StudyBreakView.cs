/*
 * Fills and toggles the card, review and strip panels and reports back through the callbacks given
 * to the Show methods. Awake hides the panels and wires the buttons once; the handlers read fields
 * such as cardWord, stripWord and onCardClosed, which each Show call replaces. The card's
 * countdown and the review run as tasks over many frames, and a click reaches the running review
 * only through the field picked. A review ends either in RunReview, which calls onFinished, or in
 * CloseReviewEarly, which stops the task first, so only one of its two callbacks runs.
 */
using System.Collections;
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;
using WordSearch.Game.Words;

namespace WordSearch.Game.Ads;

/// <summary>
/// Shows the study breaks: the word card between levels (its close button counts down from 3), the three-question
/// review (about 20 s, a progress bar, right and wrong said and heard) and the word-of-the-day strip at the bottom.
/// The card's speaker says the word when it has a recording; a word of the player's own list has none, so it is hidden.
/// </summary>
public sealed class StudyBreakView(StudyBreakParts parts, ISoundPlayer sounds, IWordVoice voice, Func<string, Sprite?> badges)
    : Engine.Scene.Component, IStudyBreakView
{
    public const float CloseDelay = 3f;
    /// <summary>
    /// The time limit of one question, and its share of the progress bar. Three unanswered
    /// questions take 3 × (6 + 1.2) + 1.2 = 22.8 s with the feedback and the closing message.
    /// </summary>
    public const float SecondsPerQuestion = 6f;
    public const float FeedbackSeconds = 1.2f;

    /// <summary>Canvas units between the end of the card's word and its speaker.</summary>
    private const float SpeakerGap = 24f;

    public Color right = Color.White;
    public Color wrong = Color.White;
    public Color choice = Color.White;

    private Action? onCardClosed;
    private Action? onReviewClosedEarly;
    private StudyWord? stripWord;
    private StudyWord? cardWord;
    /// <summary>
    /// True from ShowReview until the last question's feedback has ended or the review is left
    /// early; CloseReviewEarly does nothing while it is false.
    /// </summary>
    private bool reviewRunning;
    /// <summary>
    /// Label of the first choice clicked for the current question; null means no answer yet, or
    /// none in time.
    /// </summary>
    private string? picked;

    /// <summary>
    /// The strip does not count, so a card or review may open while it is visible.
    /// </summary>
    public bool IsShowing => parts.Card.ActiveSelf || parts.Review.ActiveSelf;

    /// <summary>The button that closes what shows now: null while nothing shows and while the card counts down.</summary>
    public Button? CloseButton =>
        parts.Card.ActiveSelf ? (parts.CardClose.Interactable ? parts.CardClose : null)
        : parts.Review.ActiveSelf ? parts.ReviewClose : null;

    public void ShowCard(StudyWord word, Action onClosed)
    {
        onCardClosed = onClosed;
        cardWord = word;
        parts.CardEnglish.Content = word.English;
        parts.CardSpeaker.SceneObject.SetActive(voice.Has(word.CategorySaveId, word.English));
        // Must come after the English text is set, because it measures that text.
        PlaceSpeaker();
        parts.CardJapanese.Content = word.Japanese;
        var reading = ReadingText.Beside(word.Japanese, word.Reading);
        parts.CardReading.Content = reading.Length > 0 ? "日本語: " + reading : "";
        parts.CardSentences.Content = SlashLines.Break(word.SentenceEn) + "\n" + SlashLines.Break(word.SentenceJa);
        parts.CardBadge.Sprite = badges(Art.Sprites.SpriteIds.CategoryBadge(word.CategorySaveId));
        parts.CardBadgeText.Content = Art.Sprites.CategoryStyles.Find(word.CategorySaveId)?.Kanji ?? "";
        parts.Card.SetActive(true);
        StartTask(CountDown());
    }

    public void ShowReview(IReadOnlyList<ReviewQuestion> questions, Action<int> onFinished, Action onClosedEarly)
    {
        onReviewClosedEarly = onClosedEarly;
        parts.Review.SetActive(true);
        // The previous review hid these buttons when it ended, so they have to be switched on
        // again.
        ShowReviewButtons(true);
        reviewRunning = true;
        StartTask(RunReview(questions, onFinished));
    }

    public void ShowStrip(StudyWord word)
    {
        stripWord = word;
        parts.StripText.Content = "今日の単語   " + word.English + "  " + word.Japanese;
        parts.Strip.SetActive(true);
    }

    public void HideStrip() => parts.Strip.SetActive(false);

    protected override void Awake()
    {
        parts.Card.SetActive(false);
        parts.Review.SetActive(false);
        parts.Strip.SetActive(false);
        parts.CardClose.OnClick += CloseCard;
        parts.CardSpeaker.OnClick += () =>
        {
            if (cardWord is not null) voice.SpeakWord(cardWord.CategorySaveId, cardWord.English);
        };
        parts.ReviewClose.OnClick += CloseReviewEarly;
        for (var i = 0; i < parts.ReviewChoices.Count; i++)
        {
            var label = parts.ReviewChoiceLabels[i];
            // The label's text is read at the click, so one handler serves every question; ??=
            // keeps the first click and ignores later ones.
            parts.ReviewChoices[i].OnClick += () => picked ??= label.Content;
        }
        parts.StripButton.OnClick += () =>
        {
            // Ignored while something shows, since ShowCard would overwrite the open card's
            // onCardClosed and its caller would never hear of the closing.
            if (stripWord is not null && !IsShowing) ShowCard(stripWord, () => { });
        };
    }

    // The word stays centred like the lines under it, and its speaker follows right after it, so the two read as one.
    private void PlaceSpeaker()
    {
        var english = parts.CardEnglish.Transform;
        var speaker = parts.CardSpeaker.Transform;
        // A word wider than its box counts as the box's width. With a word of 300 in a box of 500
        // and a speaker 60 wide, the speaker's centre lies 150 + 24 + 30 = 204 to the right.
        var halfWord = MathF.Min(parts.CardEnglish.PreferredWidth, english.SizeDelta.X) / 2f;
        speaker.AnchoredPosition = new Vector2(english.AnchoredPosition.X + halfWord + SpeakerGap + speaker.SizeDelta.X / 2f, english.AnchoredPosition.Y);
    }

    private IEnumerator CountDown()
    {
        parts.CardClose.Interactable = false;
        // No real second equals -1, so the first pass writes the label. Rounding up shows 3, 2, 1
        // and never 0.
        var shownSeconds = -1;
        for (var left = CloseDelay; left > 0f; left -= World.Time.DeltaTime)
        {
            // A new label only when the whole second changes: one string a second, not one a frame.
            var seconds = (int)MathF.Ceiling(left);
            if (seconds != shownSeconds) parts.CardCloseLabel.Content = "とじる (" + seconds + ")";
            shownSeconds = seconds;
            yield return null;
        }
        parts.CardCloseLabel.Content = "とじる";
        parts.CardClose.Interactable = true;
    }

    // The strip is 50 density-independent pixels whatever the window: its height in canvas units follows the scale.
    protected override void LateUpdate()
    {
        if (!parts.Strip.ActiveSelf) return;
        var height = BannerGeometry.HeightCanvas(World.Dpi, World.CanvasScale);
        var strip = parts.Strip.Transform;
        // Size and font are set only when the height has really changed, not on each frame.
        if (MathF.Abs(strip.SizeDelta.Y - height) < 0.01f) return;
        strip.SizeDelta = strip.SizeDelta with { Y = height };
        parts.StripText.FontSize = (int)MathF.Round(height * 0.55f);
    }

    /// <summary>
    /// The panel is hidden and the field cleared before the callback runs, so a callback that opens
    /// another card does not lose the new card's own callback.
    /// </summary>
    private void CloseCard()
    {
        parts.Card.SetActive(false);
        var closed = onCardClosed;
        onCardClosed = null;
        closed?.Invoke();
    }

    private void CloseReviewEarly()
    {
        if (!reviewRunning) return;
        reviewRunning = false;
        // Ends RunReview where it waits; otherwise it would go on and call onFinished as well.
        StopAllTasks();
        parts.Review.SetActive(false);
        onReviewClosedEarly?.Invoke();
    }

    private IEnumerator RunReview(IReadOnlyList<ReviewQuestion> questions, Action<int> onFinished)
    {
        var score = 0;
        var total = questions.Count * SecondsPerQuestion;
        for (var q = 0; q < questions.Count; q++)
        {
            var question = questions[q];
            // Clears the last question's answer, which would otherwise end the wait below at once.
            picked = null;
            parts.ReviewQuestion.Content = $"「{question.Word.Japanese}」は英語でどれ？";
            parts.ReviewFeedback.Content = $"{q + 1} / {questions.Count}";
            for (var i = 0; i < parts.ReviewChoices.Count; i++)
            {
                var button = parts.ReviewChoices[i];
                var text = i < question.Choices.Count ? question.Choices[i] : "";
                parts.ReviewChoiceLabels[i].Content = text;
                Paint(button, choice);
                button.Interactable = true;
            }
            for (var time = 0f; time < SecondsPerQuestion && picked is null; time += World.Time.DeltaTime)
            {
                // Halfway through the second of three questions this gives (1 × 6 + 3) / 18 = 0.5.
                parts.ReviewProgress.Value = (q * SecondsPerQuestion + time) / total;
                yield return null;
            }
            // Running out of time leaves picked null and counts as a wrong answer.
            var isRight = picked is not null && question.IsRight(picked);
            if (isRight) score++;
            parts.ReviewFeedback.Content = isRight ? "せいかい！" : "正解は " + question.Word.English;
            sounds.Play(isRight ? "word-found" : "hint-used");
            for (var i = 0; i < parts.ReviewChoices.Count; i++)
            {
                var label = parts.ReviewChoiceLabels[i].Content;
                parts.ReviewChoices[i].Interactable = false;
                // The right choice is coloured even when it was missed; the picked one gets the
                // wrong colour only if it is not right.
                if (question.IsRight(label)) Paint(parts.ReviewChoices[i], right);
                else if (label == picked) Paint(parts.ReviewChoices[i], wrong);
            }
            // A quick answer moves the bar to the end of the question's share, such as 1/3 after
            // the first of three.
            parts.ReviewProgress.Value = (q + 1f) / questions.Count;
            yield return Wait.Seconds(FeedbackSeconds);
        }
        // All answered: nothing is left to pick or to leave.
        reviewRunning = false;
        ShowReviewButtons(false);
        parts.ReviewQuestion.Content = $"{questions.Count}問中 {score}問 せいかい！";
        parts.ReviewFeedback.Content = "よくがんばったね！";
        yield return Wait.Seconds(FeedbackSeconds);
        // Hidden before the callback, so IsShowing no longer reports the review when onFinished
        // runs.
        parts.Review.SetActive(false);
        onFinished(score);
    }

    private void ShowReviewButtons(bool shown)
    {
        foreach (var choice in parts.ReviewChoices) choice.SceneObject.SetActive(shown);
        parts.ReviewClose.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// A button without a target graphic is left as it is.
    /// </summary>
    private static void Paint(Button button, Color color)
    {
        if (button.TargetGraphic is { } graphic) graphic.Color = color;
    }
}
