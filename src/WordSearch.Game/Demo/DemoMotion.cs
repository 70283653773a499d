using System.Collections;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Demo;

/// <summary>Keeps the demonstration moving: the radial fill turns, the word list scrolls down once, the popup fades in after a pause.</summary>
public sealed class DemoMotion : Component
{
    private const float FillTurnSeconds = 4f;
    private const float AutoScrollSeconds = 6f;
    private const float PopupDelaySeconds = 0.3f;
    private const float PopupFadeSeconds = 1.2f;

    private int shownPercent = -1;

    /// <summary>The radial fill whose amount cycles from 0 to 1.</summary>
    public Image? RadialFill { get; set; }

    /// <summary>Shows the fill amount as a percentage.</summary>
    public Text? FillLabel { get; set; }

    /// <summary>The word list, scrolled down by itself for its first seconds and then left to the player.</summary>
    public ScrollView? WordList { get; set; }

    /// <summary>The popup's fade group, faded in once.</summary>
    public FadeGroup? Popup { get; set; }

    protected override void Start()
    {
        if (Popup is not null) StartTask(FadeIn(Popup));
    }

    protected override void Update()
    {
        var time = (float)World.Time.Elapsed;
        // Held a little past full so the complete circle is seen before it starts again.
        var amount = MathF.Min(1f, time % FillTurnSeconds / (FillTurnSeconds * 0.85f));
        if (RadialFill is not null) RadialFill.FillAmount = amount;
        var percent = (int)MathF.Round(amount * 100f);
        if (FillLabel is not null && percent != shownPercent) FillLabel.Content = $"{percent}%";
        shownPercent = percent;
        if (WordList is not null && time < AutoScrollSeconds) WordList.SetNormalizedPosition(new Vector2(0f, 1f - time / AutoScrollSeconds));
    }

    private static IEnumerator FadeIn(FadeGroup popup)
    {
        popup.Alpha = 0f;
        yield return Wait.Seconds(PopupDelaySeconds);
        var elapsed = 0f;
        while (elapsed < PopupFadeSeconds)
        {
            elapsed += popup.World.Time.DeltaTime;
            popup.Alpha = MathF.Min(1f, elapsed / PopupFadeSeconds);
            yield return null;
        }
        popup.Alpha = 1f;
    }

    /// <summary>Fades the popup out and hides it.</summary>
    public static IEnumerator FadeOut(FadeGroup popup)
    {
        popup.Interactable = false;
        while (popup.Alpha > 0f)
        {
            popup.Alpha = MathF.Max(0f, popup.Alpha - popup.World.Time.DeltaTime / PopupFadeSeconds * 2f);
            yield return null;
        }
        popup.SceneObject.SetActive(false);
    }
}
