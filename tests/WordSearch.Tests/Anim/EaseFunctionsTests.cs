/*
 * Checks the easing curves, which turn a start, an end and a time into a value. Rules about end
 * points and half-way values run over the keys of EaseFunctions.Table, so a curve added there is
 * tested without a new row. Single values, clamping and angles are pinned by rows of their own.
 * Table keys carry the prefix "ease:", while GetEaseFunction expects the name without it.
 */
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class EaseFunctionsTests
{
    /// <summary>
    /// Ten families with three forms each, plus spring, make the 31 expected table keys. A family
    /// added to the table must be added here too, or the name check fails.
    /// </summary>
    private static readonly string[] Families = ["back", "bounce", "elastic", "quad", "cubic", "quart", "quint", "sine", "expo", "circ"];

    // Every curve in the table goes from start to end; only the exponential ones stop a hair short.
    public static TheoryData<string> TableKeys() => [.. EaseFunctions.Table.Keys];

    public static TheoryData<string> InOutKeys() => [.. EaseFunctions.Table.Keys.Where(k => k.EndsWith("InOut", StringComparison.Ordinal))];

    // In and Out are mirror images of each other: In(t) + Out(1 - t) = 1. Elastic is not, its phase is not mirrored.
    public static TheoryData<string, float> MirroredFamilies()
    {
        var data = new TheoryData<string, float>();
        foreach (var family in Families.Where(f => f != "elastic"))
        {
            foreach (var time in new[] { 0.2f, 0.5f, 0.7f }) data.Add(family, time);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(TableKeys))]
    public void CurveRunsFromStartToEnd(string key)
    {
        var curve = EaseFunctions.Table[key];

        // The range 2 to 5 shows that a curve both shifts and scales. Two decimals leave room for
        // the exponential gap: 3 * 0.0009765625 is about 0.003.
        Assert.Equal(2f, curve(2f, 5f, 0f), 2);
        Assert.Equal(5f, curve(2f, 5f, 1f), 2);
    }

    [Theory]
    [MemberData(nameof(InOutKeys))]
    public void InOutCurveIsHalfWayAtHalfTime(string key)
    {
        // Half of the way from 2 to 5 is 2 + 1.5 = 3.5.
        Assert.Equal(3.5f, EaseFunctions.Table[key](2f, 5f, 0.5f), 4);
    }

    [Theory]
    [MemberData(nameof(MirroredFamilies))]
    public void OutCurveMirrorsInCurve(string family, float time)
    {
        var curveIn = EaseFunctions.GetEaseFunction(family + "In");
        var curveOut = EaseFunctions.GetEaseFunction(family + "Out");

        // For quad at 0.2, In gives 0.04 and Out at 0.8 gives 0.96, which add up to 1.
        Assert.Equal(1f, curveIn(0f, 1f, time) + curveOut(0f, 1f, 1f - time), 5);
    }

    [Fact]
    public void TableHoldsEveryNamedCurveButLinear()
    {
        var names = new List<string> { "spring" };
        foreach (var family in Families) names.AddRange([family + "In", family + "Out", family + "InOut"]);

        // Both sides are sorted, so table order is free, but a missing or extra name fails.
        Assert.Equal(names.Select(n => "ease:" + n).Order(), EaseFunctions.Table.Keys.Order());
        Assert.DoesNotContain(RezTweenEase.LINEAR, EaseFunctions.Table.Keys);
    }

    /// <summary>
    /// Names are matched by case and without the prefix, and a miss falls back to linear instead of
    /// throwing. Even "linear" gets its curve this way, as the table has no entry for it.
    /// </summary>
    [Theory]
    [InlineData("linear")]
    [InlineData("BackOut")]
    [InlineData("ease:backOut")]
    [InlineData("")]
    public void UnknownNameGivesLinear(string name)
    {
        Assert.Same(EaseFunctions.LinearEase, EaseFunctions.GetEaseFunction(name));
    }

    /// <summary>
    /// Back, elastic and spring may leave the range from 0 to 1 on their way. Examples are cubicOut
    /// at 0.5, 1 - 0.125 = 0.875, and bounceOut at 0.2, 7.5625 * 0.04 = 0.3025. Times above 1 are
    /// not treated alike: quadIn goes on to 1.25 * 1.25 = 1.5625, while spring stays at 1.
    /// </summary>
    [Theory]
    [InlineData("expoIn", 0f, 0.0009765625f)]
    [InlineData("expoOut", 1f, 0.9990234375f)]
    [InlineData("backIn", 0.4f, -0.0993517f)]
    [InlineData("backOut", 0.6f, 1.0993517f)]
    [InlineData("backInOut", 0.25f, -0.0996818f)]
    [InlineData("bounceOut", 0.2f, 0.3025f)]
    [InlineData("bounceOut", 0.54545456f, 0.75f)]
    [InlineData("bounceOut", 0.6f, 0.7725f)]
    [InlineData("bounceOut", 0.85f, 0.9451562f)]
    [InlineData("bounceOut", 0.95f, 0.9845313f)]
    [InlineData("elasticIn", 0.5f, -0.015625f)]
    [InlineData("elasticOut", 0.5f, 1.015625f)]
    [InlineData("spring", 0.5f, 1.0510158f)]
    [InlineData("spring", 1.5f, 1f)]
    [InlineData("quadIn", 1.25f, 1.5625f)]
    [InlineData("cubicOut", 0.5f, 0.875f)]
    [InlineData("sineInOut", 0.25f, 0.1464466f)]
    public void CurveGivesItsValueOnAUnitRange(string name, float time, float expected)
    {
        Assert.Equal(expected, EaseFunctions.GetEaseFunction(name)(0f, 1f, time), 1e-5);
    }

    /// <summary>
    /// Compared without a tolerance, on uneven ends, so even a small rounding error at time 0 or 1
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("elasticIn")]
    [InlineData("elasticOut")]
    [InlineData("elasticInOut")]
    public void ElasticCurvesHitBothEndsExactly(string name)
    {
        var curve = EaseFunctions.GetEaseFunction(name);

        Assert.Equal(-3.7f, curve(-3.7f, 11.3f, 0f));
        Assert.Equal(11.3f, curve(-3.7f, 11.3f, 1f));
    }

    /// <summary>
    /// These times are where one bounce hands over to the next. The first arc gives 7.5625 / (2.75
    /// * 2.75) = 1 at its end, so the curve has no jump there.
    /// </summary>
    [Theory]
    [InlineData(1f / 2.75f)]
    [InlineData(2f / 2.75f)]
    [InlineData(2.5f / 2.75f)]
    [InlineData(1f)]
    public void BounceOutTouchesTheEndAtEveryBreakpoint(float time)
    {
        Assert.Equal(1f, EaseFunctions.BounceOut(0f, 1f, time), 5);
    }

    /// <summary>
    /// Unlike quadIn, this curve holds times outside 0 to 1 at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.25f, 1f)]
    public void LinearClampsTime(float time, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Linear(0f, 1f, time));
    }

    /// <summary>
    /// The difference is brought to the shorter turn before it is scaled, and the result is not
    /// wrapped. From 350 to 10 is +20, so half way is 360; from 0 to 270 is -90. A full turn, 720
    /// to 0, means no movement. A time of 2 counts as 1: 10 - 20 = -10.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 90f, 0.5f, 45f)]
    [InlineData(0f, 270f, 1f, -90f)]
    [InlineData(720f, 0f, 1f, 720f)]
    [InlineData(10f, 350f, 2f, -10f)]
    public void LinearAngleTakesTheShorterWay(float start, float end, float time, float expected)
    {
        Assert.Equal(expected, EaseFunctions.LinearAngle(start, end, time), 4);
    }
}
