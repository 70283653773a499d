namespace WordSearch.Game.Ui;

/// <summary>
/// A time curve through keys, smooth between them (cubic Hermite with the keys' tangents); before the first
/// key it holds the first value and after the last key the last value. Values may leave 0..1 (overshoot).
/// </summary>
public sealed class AnimationCurve
{
    private readonly CurveKey[] keys;

    /// <summary>A curve through the keys, which are taken in time order; at least one key is needed.</summary>
    public AnimationCurve(params CurveKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>A straight line from (0, 0) to (1, 1).</summary>
    public static AnimationCurve Linear() => Line(0f, 0f, 1f, 1f);

    /// <summary>A straight line between two points.</summary>
    public static AnimationCurve Line(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new AnimationCurve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>From (0, 0) to (1, 1), starting and ending flat.</summary>
    public static AnimationCurve EaseInOut() => new(new CurveKey(0f, 0f), new CurveKey(1f, 1f));

    /// <summary>The value at a time.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time) return last.Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var start = keys[next - 1];
        var end = keys[next];
        var span = end.Time - start.Time;
        if (span <= 0f) return end.Value;
        var s = (time - start.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * start.Value
            + (s3 - 2f * s2 + s) * span * start.OutTangent
            + (-2f * s3 + 3f * s2) * end.Value
            + (s3 - s2) * span * end.InTangent;
    }
}
