using WordSearch.Engine.Scene;

namespace WordSearch.Game.Flow;

/// <summary>
/// The extra-words button: its ring shows the letters found towards the next reward, runs to the new value
/// when an extra word is counted, and the button pulses at every extra word, counted or selected again.
/// </summary>
public sealed class ExtraWordsButton(GameManager manager, IExtraWordsButtonView view) : Component
{
    /// <summary>Seconds the ring takes to reach a new value.</summary>
    public float ringAnimDuration = 0.5f;
    public float pulseAmount = 0.2f;
    public float pulseForce = 1f;

    /// <summary>Seconds of one pulse.</summary>
    public float pulseAnimDuration = 0.3f;

    private float shown;
    private float from;
    private float target;
    private float elapsed;
    private bool animating;

    /// <summary>The ring's value as drawn now.</summary>
    public float ShownValue => shown;

    /// <summary>Pressing the button shows the extra words of the board.</summary>
    public void Press() => manager.ShowExtraWords();

    protected override void OnEnable()
    {
        shown = Progress();
        animating = false;
        view.SetRing(shown);
        manager.OnExtraWordFound += OnExtraWordFound;
    }

    protected override void OnDisable() => manager.OnExtraWordFound -= OnExtraWordFound;

    protected override void Update()
    {
        if (!animating) return;
        elapsed += World.Time.DeltaTime;
        var t = ringAnimDuration > 0f ? Math.Min(1f, elapsed / ringAnimDuration) : 1f;
        shown = from + (target - from) * t;
        view.SetRing(shown);
        animating = t < 1f;
    }

    private void OnExtraWordFound(bool counted)
    {
        if (counted)
        {
            from = shown;
            target = Progress();
            elapsed = 0f;
            animating = true;
        }
        view.Pulse(pulseAmount, pulseForce, pulseAnimDuration);
    }

    private float Progress() => Math.Clamp(manager.ExtraWordsProgress, 0f, 1f);
}
