using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// The closing choreography of the level-completed popup over the board: the banner with its sliding strip, the found-word
/// highlights turning into balls that spiral into the points display, the title and progress bar popping in, then the
/// late elements. The popup sets the three callbacks before every run.
/// </summary>
public sealed partial class LevelCompleteAnimator : Component
{
    private const float BannerInSeconds = 0.5f;
    private const float StripFadeSeconds = 0.5f;
    private const float StripEndX = 3000f;
    private const float LateElementSeconds = 0.5f;
    private const float LateElementStagger = 0.2f;

    public AnimatorSettingsData settings = new();

    /// <summary>Trail effect attached to each ball (an inactive object with a particle emitter).</summary>
    public SceneObject? trailTemplate;

    /// <summary>Picture of a ball; the highlight's own sprite, unsliced, when not set.</summary>
    public Sprite? ballSprite;

    public ILevelCompleteGrid? characterGrid;

    /// <summary>The points display the balls fly into.</summary>
    public SceneObject? pointsContainer;

    /// <summary>A strip that slides across behind the banner.</summary>
    public Image? movingBackground;

    /// <summary>The banner: an object with a text.</summary>
    public SceneObject? completeText;

    public SceneObject? progressSlider;
    public SceneObject? title;

    /// <summary>Elements that pop in at the end, one after another.</summary>
    public List<SceneObject> lateUI = [];

    /// <summary>Play-screen elements hidden while the popup shows.</summary>
    public List<SceneObject> hideableUI = [];

    public Action? onAnimationCompleted;
    public Action? onCountGamePoint;
    public Action? onProgressBarShown;

    private IReadOnlyList<Text> highlightedTexts = [];
    private bool startedCountGamePoint;
    private Dictionary<SceneObject, bool> visibilityMarker = [];
    private float? stripStartX;

    /// <summary>Runs the choreography from the start.</summary>
    public void StartAnimation()
    {
        HideUI(true);
        startedCountGamePoint = false;
        title?.SetActive(false);
        progressSlider?.SetActive(false);
        foreach (var element in lateUI) element.SetActive(false);
        var shown = settings.CompleteTextDuration;
        SlideStrip(shown);
        ShowBanner(shown);
        if (characterGrid is not null)
        {
            characterGrid.ClearHintHighlights();
            highlightedTexts = characterGrid.HideNonHighlightedItems();
        }
        RezTween.DelayedCall(1f, TurnHighlightsIntoBalls);
    }

    /// <summary>Hides (true) or shows again (false) the play-screen elements of <see cref="hideableUI"/>.</summary>
    public void HideUI(bool hide)
    {
        foreach (var element in hideableUI) element.SetActive(!hide);
    }

    public void ResetState() => HideUI(false);

    /// <summary>Whether a late element may be shown when the run ends.</summary>
    public void SetVisibleAfterAnimation(SceneObject element, bool visible) => visibilityMarker[element] = visible;

    /// <summary>Raises <see cref="onCountGamePoint"/>, once per run.</summary>
    public void CountGamePoint()
    {
        if (startedCountGamePoint) return;
        startedCountGamePoint = true;
        onCountGamePoint?.Invoke();
    }

    /// <summary>Pops in every late element that may be shown, 0.2 s apart, then raises <see cref="onAnimationCompleted"/>.</summary>
    public void OnPointAnimationComplete()
    {
        for (var i = 0; i < lateUI.Count; i++)
        {
            var element = lateUI[i];
            if (visibilityMarker.TryGetValue(element, out var visible) && !visible) continue;
            element.SetActive(true);
            RezTween.ScaleFromTo(element, LateElementSeconds, 0f, 1f, RezTweenEase.SPRING, RezTweenOptions.Delay(i * LateElementStagger));
        }
        onAnimationCompleted?.Invoke();
    }

    // The strip starts from the same place at every run; after one run it would already stand at its end.
    private void SlideStrip(float shown)
    {
        if (movingBackground is null) return;
        var strip = movingBackground.SceneObject;
        var position = strip.Transform.LocalPosition;
        stripStartX ??= position.X;
        strip.Transform.LocalPosition = position with { X = stripStartX.Value };
        RezTween.MoveTo(strip, shown, "x:" + RezTween.Format(StripEndX));
        var fadeIn = RezTween.AlphaFromTo(movingBackground, StripFadeSeconds, 0f, 1f);
        fadeIn.OnComplete = () => RezTween.AlphaTo(movingBackground, StripFadeSeconds, 0f, RezTweenOptions.Delay(shown - 1.5f));
    }

    private void ShowBanner(float shown)
    {
        if (completeText is null) return;
        var text = completeText.GetComponent<Text>() ?? completeText.GetComponentInChildren<Text>();
        if (text is not null) text.Content = settings.CompleteText;
        var scaleIn = RezTween.ScaleFromTo(completeText, BannerInSeconds, 0f, 1f, RezTweenEase.BACK_OUT, RezTweenOptions.Delay(BannerInSeconds));
        scaleIn.OnComplete = () => RezTween.ScaleTo(completeText, BannerInSeconds, 0f, RezTweenEase.BACK_IN, RezTweenOptions.Delay(shown - 3f));
    }
}
