/*
 * Computes the power, sine, exponential and circular curves that BuildTable registers under their
 * keys. Each scales the change from start to end by a factor of time, where 0 to 1 spans one
 * cycle. In curves start slowly, Out curves end slowly, and InOut curves run an In half up to the
 * midpoint and an Out half after it. They keep no state, so calls may come in any order.
 */
namespace WordSearch.Game.Anim;

public static partial class EaseFunctions
{
    public static float QuadIn(float start, float end, float time) => (end - start) * time * time + start;

    public static float QuadOut(float start, float end, float time) => -(end - start) * time * (time - 2f) + start;

    public static float QuadInOut(float start, float end, float time)
    {
        var half = (end - start) / 2f;
        var u = time * 2f;
        if (u < 1f) return half * u * u + start;
        // Here v counts from the midpoint, unlike the u - 2 of the higher powers. From 0 to 100 at
        // time 0.75, v is 0.5 and the result 87.5.
        var v = u - 1f;
        return -half * (v * (v - 2f) - 1f) + start;
    }

    public static float CubicIn(float start, float end, float time) => (end - start) * time * time * time + start;

    public static float CubicOut(float start, float end, float time)
    {
        // Running from -1 to 0, u plays the cubic back from its end: at time 0.5 its cube is
        // -0.125, giving 0.875 of the change.
        var u = time - 1f;
        return (end - start) * (u * u * u + 1f) + start;
    }

    public static float CubicInOut(float start, float end, float time)
    {
        var half = (end - start) / 2f;
        var u = time * 2f;
        if (u < 1f) return half * u * u * u + start;
        // From the midpoint on, v goes from -1 to 0, so the bracket grows from 1 to 2 and joins
        // the first half without a jump.
        var v = u - 2f;
        return half * (v * v * v + 2f) + start;
    }

    public static float QuartIn(float start, float end, float time) => (end - start) * time * time * time * time + start;

    public static float QuartOut(float start, float end, float time)
    {
        var u = time - 1f;
        // An even power loses the sign of u, hence the minus 1 and the negated change, where the
        // odd powers add 1.
        return -(end - start) * (u * u * u * u - 1f) + start;
    }

    public static float QuartInOut(float start, float end, float time)
    {
        var half = (end - start) / 2f;
        var u = time * 2f;
        if (u < 1f) return half * u * u * u * u + start;
        var v = u - 2f;
        return -half * (v * v * v * v - 2f) + start;
    }

    public static float QuintIn(float start, float end, float time) => (end - start) * time * time * time * time * time + start;

    public static float QuintOut(float start, float end, float time)
    {
        var u = time - 1f;
        return (end - start) * (u * u * u * u * u + 1f) + start;
    }

    public static float QuintInOut(float start, float end, float time)
    {
        var half = (end - start) / 2f;
        var u = time * 2f;
        if (u < 1f) return half * u * u * u * u * u + start;
        var v = u - 2f;
        return half * (v * v * v * v * v + 2f) + start;
    }

    public static float SineIn(float start, float end, float time)
    {
        var change = end - start;
        return -change * MathF.Cos(time * HalfPi) + change + start;
    }

    public static float SineOut(float start, float end, float time) => (end - start) * MathF.Sin(time * HalfPi) + start;

    public static float SineInOut(float start, float end, float time) => -(end - start) / 2f * (MathF.Cos(MathF.PI * time) - 1f) + start;

    /// <summary>
    /// The power never reaches zero, so time 0 gives start plus 1/1024 of the change; time 1 gives
    /// the full change.
    /// </summary>
    public static float ExpoIn(float start, float end, float time) => (end - start) * MathF.Pow(2f, 10f * (time - 1f)) + start;

    public static float ExpoOut(float start, float end, float time) => (end - start) * (1f - MathF.Pow(2f, -10f * time)) + start;

    public static float ExpoInOut(float start, float end, float time)
    {
        var half = (end - start) / 2f;
        // Zero at the midpoint, where both branches meet at half the change.
        var u = time * 2f - 1f;
        if (time * 2f < 1f) return half * MathF.Pow(2f, 10f * u) + start;
        return half * (2f - MathF.Pow(2f, -10f * u)) + start;
    }

    public static float CircIn(float start, float end, float time) => -(end - start) * (MathF.Sqrt(1f - time * time) - 1f) + start;

    public static float CircOut(float start, float end, float time)
    {
        var u = time - 1f;
        return (end - start) * MathF.Sqrt(1f - u * u) + start;
    }

    public static float CircInOut(float start, float end, float time)
    {
        var half = (end - start) / 2f;
        var u = time * 2f;
        if (u < 1f) return -half * (MathF.Sqrt(1f - u * u) - 1f) + start;
        var v = u - 2f;
        return half * (MathF.Sqrt(1f - v * v) + 1f) + start;
    }
}
