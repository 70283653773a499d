using System.Collections.Frozen;

namespace WordSearch.Game.Anim;

/// <summary>
/// The curves that shape every tween, in single precision, and the table that finds one by its "ease:" key.
/// Only Linear, LinearAngle and Spring clamp time; the others run on past 1 when a frame overshoots the cycle.
/// </summary>
public static partial class EaseFunctions
{
    private const string KeyPrefix = "ease:";

    // The back overshoot, and the larger one the in-out back curve uses (1.70158 x 1.525), each with its
    // one-plus twin written out so no rounding of a sum creeps in.
    private const float BackOvershoot = 1.70158f;
    private const float BackOvershootPlusOne = 2.70158f;
    private const float BackInOutOvershoot = 2.5949094f;
    private const float BackInOutOvershootPlusOne = 3.5949094f;

    private const float HalfPi = 1.5707964f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticOffset = 0.075f;

    /// <summary>The default curve of every tween, and the answer for every name the table lacks.</summary>
    public static readonly RezTweenEaseFunction LinearEase = Linear;

    /// <summary>The curve a Linear tween of Euler angles takes instead: the shorter way round.</summary>
    public static readonly RezTweenEaseFunction LinearAngleEase = LinearAngle;

    /// <summary>The curves by their full key ("ease:backOut"), case-sensitive.</summary>
    public static IReadOnlyDictionary<string, RezTweenEaseFunction> Table => TableHolder.Curves;

    /// <summary>The curve named ease (without the "ease:" prefix, e.g. "backOut"); Linear when there is none of that name.</summary>
    public static RezTweenEaseFunction GetEaseFunction(string ease) =>
        TableHolder.Curves.TryGetValue(KeyPrefix + ease, out var curve) ? curve : LinearEase;

    public static float Linear(float start, float end, float time) => start + (end - start) * Math.Clamp(time, 0f, 1f);

    /// <summary>Degrees from start towards end the shorter way round (350 to 10 passes through 360, not 180).</summary>
    public static float LinearAngle(float start, float end, float time)
    {
        var difference = end - start;
        difference = Math.Clamp(difference - 360f * MathF.Floor(difference / 360f), 0f, 360f);
        if (difference > 180f) difference -= 360f;
        return start + difference * Math.Clamp(time, 0f, 1f);
    }

    public static float Spring(float start, float end, float time)
    {
        var u = Math.Clamp(time, 0f, 1f);
        var k = (MathF.Sin(u * MathF.PI * (0.2f + 2.5f * u * u * u)) * MathF.Pow(1f - u, 2.2f) + u) * (1f + 1.2f * (1f - u));
        return start + (end - start) * k;
    }

    public static float BackIn(float start, float end, float time)
    {
        var change = end - start;
        return change * time * time * (BackOvershootPlusOne * time - BackOvershoot) + start;
    }

    public static float BackOut(float start, float end, float time)
    {
        var change = end - start;
        var u = time - 1f;
        return change * (u * u * (BackOvershootPlusOne * u + BackOvershoot) + 1f) + start;
    }

    public static float BackInOut(float start, float end, float time)
    {
        var change = end - start;
        var u = time * 2f;
        if (u < 1f) return change * 0.5f * (u * u * (BackInOutOvershootPlusOne * u - BackInOutOvershoot)) + start;
        var v = u - 2f;
        return change * 0.5f * (v * v * (BackInOutOvershootPlusOne * v + BackInOutOvershoot) + 2f) + start;
    }

    public static float BounceOut(float start, float end, float time)
    {
        var change = end - start;
        float k;
        if (time < 1f / 2.75f)
        {
            k = 7.5625f * time * time;
        }
        else if (time < 2f / 2.75f)
        {
            var u = time - 1.5f / 2.75f;
            k = 7.5625f * u * u + 0.75f;
        }
        // This breakpoint is compared in double precision; a float time just below it stays on this arc.
        else if (time < 2.5 / 2.75)
        {
            var u = time - 2.25f / 2.75f;
            k = 7.5625f * u * u + 0.9375f;
        }
        else
        {
            var u = time - 2.625f / 2.75f;
            k = 7.5625f * u * u + 0.984375f;
        }
        return change * k + start;
    }

    public static float BounceIn(float start, float end, float time)
    {
        var change = end - start;
        return change - BounceOut(0f, change, 1f - time) + start;
    }

    public static float BounceInOut(float start, float end, float time)
    {
        var change = end - start;
        if (time < 0.5f) return (change - BounceOut(0f, change, 1f - time * 2f)) * 0.5f + start;
        return BounceOut(0f, change, time * 2f - 1f) * 0.5f + change * 0.5f + start;
    }

    public static float ElasticIn(float start, float end, float time)
    {
        var change = end - start;
        if (time == 0f) return start;
        if (time == 1f) return change + start;
        var u = time - 1f;
        return start - change * MathF.Pow(2f, 10f * u) * ElasticWave(u);
    }

    public static float ElasticOut(float start, float end, float time)
    {
        var change = end - start;
        if (time == 0f) return start;
        if (time == 1f) return change + start;
        return change * MathF.Pow(2f, -10f * time) * ElasticWave(time) + change + start;
    }

    public static float ElasticInOut(float start, float end, float time)
    {
        var change = end - start;
        var doubled = time * 2f;
        if (time == 0f) return start;
        if (doubled == 2f) return change + start;
        var u = doubled - 1f;
        var wave = ElasticWave(u);
        if (doubled < 1f) return start - 0.5f * change * MathF.Pow(2f, 10f * u) * wave;
        return 0.5f * change * MathF.Pow(2f, -10f * u) * wave + change + start;
    }

    private static float ElasticWave(float u) => MathF.Sin((u - ElasticOffset) * (2f * MathF.PI) / ElasticPeriod);

    private static FrozenDictionary<string, RezTweenEaseFunction> BuildTable() => new Dictionary<string, RezTweenEaseFunction>
    {
        [RezTweenEase.SPRING] = Spring,
        [RezTweenEase.BACK_IN] = BackIn,
        [RezTweenEase.BACK_OUT] = BackOut,
        [RezTweenEase.BACK_IN_OUT] = BackInOut,
        [RezTweenEase.BOUNCE_IN] = BounceIn,
        [RezTweenEase.BOUNCE_OUT] = BounceOut,
        [RezTweenEase.BOUNCE_IN_OUT] = BounceInOut,
        [RezTweenEase.ELASTIC_IN] = ElasticIn,
        [RezTweenEase.ELASTIC_OUT] = ElasticOut,
        [RezTweenEase.ELASTIC_IN_OUT] = ElasticInOut,
        [RezTweenEase.QUAD_IN] = QuadIn,
        [RezTweenEase.QUAD_OUT] = QuadOut,
        [RezTweenEase.QUAD_IN_OUT] = QuadInOut,
        [RezTweenEase.CUBIC_IN] = CubicIn,
        [RezTweenEase.CUBIC_OUT] = CubicOut,
        [RezTweenEase.CUBIC_IN_OUT] = CubicInOut,
        [RezTweenEase.QUART_IN] = QuartIn,
        [RezTweenEase.QUART_OUT] = QuartOut,
        [RezTweenEase.QUART_IN_OUT] = QuartInOut,
        [RezTweenEase.QUINT_IN] = QuintIn,
        [RezTweenEase.QUINT_OUT] = QuintOut,
        [RezTweenEase.QUINT_IN_OUT] = QuintInOut,
        [RezTweenEase.SINE_IN] = SineIn,
        [RezTweenEase.SINE_OUT] = SineOut,
        [RezTweenEase.SINE_IN_OUT] = SineInOut,
        [RezTweenEase.EXPO_IN] = ExpoIn,
        [RezTweenEase.EXPO_OUT] = ExpoOut,
        [RezTweenEase.EXPO_IN_OUT] = ExpoInOut,
        [RezTweenEase.CIRC_IN] = CircIn,
        [RezTweenEase.CIRC_OUT] = CircOut,
        [RezTweenEase.CIRC_IN_OUT] = CircInOut,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    // Built on the first lookup, then shared; it never changes.
    private static class TableHolder
    {
        public static readonly FrozenDictionary<string, RezTweenEaseFunction> Curves = BuildTable();
    }
}
