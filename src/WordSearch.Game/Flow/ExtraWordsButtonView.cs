using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// Draws the extra-words button: a radially filled ring image, and a pulse of the button's scale that grows
/// by the amount and swings the given number of times (the force) while it dies away.
/// </summary>
public sealed class ExtraWordsButtonView(Image ring) : Component, IExtraWordsButtonView
{
    private float pulseAmount;
    private float pulseForce;
    private float pulseDuration;
    private float pulseElapsed = float.PositiveInfinity;

    public void SetRing(float value) => ring.FillAmount = value;

    public void Pulse(float amount, float force, float duration)
    {
        (pulseAmount, pulseForce, pulseDuration, pulseElapsed) = (amount, force, duration, 0f);
    }

    protected override void Update()
    {
        if (pulseElapsed >= pulseDuration) return;
        pulseElapsed += World.Time.DeltaTime;
        var t = pulseDuration > 0f ? Math.Min(1f, pulseElapsed / pulseDuration) : 1f;
        var scale = 1f + pulseAmount * MathF.Sin(MathF.PI * Math.Max(1f, pulseForce) * t) * (1f - t);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
