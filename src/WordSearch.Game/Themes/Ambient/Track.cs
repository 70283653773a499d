using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// One animated value of an ambient object: from a start to an end value over a duration after a delay, along a curve
/// (linear without one), once or swinging back and forth for ever. A value type, so moving pieces allocate nothing.
/// </summary>
public struct Track
{
    private float from;
    private float to;
    private float duration;
    private float elapsed;
    private float delay;
    private bool pingPong;
    private AnimationCurve? curve;

    public bool Running { get; private set; }

    /// <summary>The value as of the last advance (the start value while the delay runs).</summary>
    public float Value { get; private set; }

    public void Start(float start, float end, float seconds, float startDelay = 0f, AnimationCurve? shape = null, bool swing = false, float startAt = 0f)
    {
        from = start;
        to = end;
        duration = MathF.Max(seconds, 1e-4f);
        delay = startDelay;
        elapsed = startAt;
        curve = shape;
        pingPong = swing;
        Running = true;
        Value = Sample();
    }

    public void Stop() => Running = false;

    /// <summary>Moves the value on by the frame time; true on the frame it arrives (never for a swing).</summary>
    public bool Advance(float deltaTime)
    {
        if (!Running) return false;
        if (delay > 0f)
        {
            delay -= deltaTime;
            if (delay > 0f) return false;
            deltaTime = -delay;
            delay = 0f;
        }
        elapsed += deltaTime;
        if (!pingPong && elapsed >= duration - 1e-5f)
        {
            elapsed = duration;
            Value = to;
            Running = false;
            return true;
        }
        Value = Sample();
        return false;
    }

    private readonly float Sample()
    {
        var phase = elapsed / duration;
        float t;
        if (pingPong)
        {
            var cycle = phase % 2f;
            t = cycle <= 1f ? cycle : 2f - cycle;
        }
        else
        {
            t = Math.Clamp(phase, 0f, 1f);
        }
        var shaped = curve?.Evaluate(t) ?? t;
        return from + (to - from) * shaped;
    }
}
