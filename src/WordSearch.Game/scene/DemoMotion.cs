using System.Collections;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Scene;

/// <summary>Keeps the demonstration moving: the radial fill turns, the list scrolls, the popup fades in after a pause.</summary>
public sealed class DemoMotion : Component
{
    private const float FillTurnSeconds = 4f;
    private const float ScrollSpeed = 40f;
    private const float PopupDelaySeconds = 0.3f;
    private const float PopupFadeSeconds = 1.2f;

    private int shownPercent = -1;

    /// <summary>The radial fill whose amount cycles from 0 to 1.</summary>
    public Image? RadialFill { get; set; }

    /// <summary>Shows the fill amount as a percentage.</summary>
    public Text? FillLabel { get; set; }

    /// <summary>The clipped list content that scrolls up and wraps around.</summary>
    public RectTransform? ScrollContent { get; set; }

    /// <summary>How far the list content scrolls before it starts again, in canvas units.</summary>
    public float ScrollRange { get; set; }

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
        if (ScrollContent is not null && ScrollRange > 0f) ScrollContent.AnchoredPosition = new Vector2(0f, time * ScrollSpeed % ScrollRange);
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
}
