/*
 * Checks how the "name:value" strings given to a tween are read, and what they do to its path.
 * Some tests look at the target right after the call, since a tween of zero duration writes its
 * end value at once; others step to half way, where the easing curves differ. The remaining ones
 * cover the helpers that write such entries or search a list of them.
 */
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class RezTweenPropertyTests
{
    /// <summary>
    /// The trailing f is refused for an option such as repeatDelay, although member values accept
    /// it. The other rows lack a value, are not numbers, use a decimal comma or give a fraction
    /// where a whole count is needed.
    /// </summary>
    [Theory]
    [InlineData("repeatDelay:0.5f")]
    [InlineData("delay")]
    [InlineData("Value")]
    [InlineData("Value:abc")]
    [InlineData("Value:1,5")]
    [InlineData("repeat:1.5")]
    [InlineData("parentProperty")]
    public void BrokenEntryFailsTheConstructionAndRegistersNothing(string entry)
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);

        var failure = Assert.Throws<FormatException>(() => RezTween.To(progress, 1f, "Value:100", entry));

        Assert.Contains(entry, failure.Message);
        // The valid "Value:100" comes before the broken entry, and still no tween may be left on
        // the driver.
        Assert.Empty(world.Driver.Tweens);
    }

    /// <summary>
    /// Besides the f, a third part after another colon is ignored and an exponent is accepted, so
    /// 1E+3 reads as 1000.
    /// </summary>
    [Theory]
    [InlineData("Value:0.5f", 0.5f)]
    [InlineData("Value:-365", -365f)]
    [InlineData("Value:3000:ignored", 3000f)]
    [InlineData("Value:1E+3", 1000f)]
    public void MemberValueParsesWithItsOptionalF(string entry, float expected)
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);

        RezTween.To(progress, 0f, entry);

        Assert.Equal(expected, progress.Value);
    }

    /// <summary>
    /// At half time the usual back-out curve with overshoot 1.70158 gives 1 + 0.25 * (1.70158 -
    /// 2.70158 * 0.5) = 1.0877, past the target. Names that do not match exactly, including by
    /// case, fall back to linear and give 50.
    /// </summary>
    [Theory]
    [InlineData("backOut", 108.77f)]
    [InlineData("BackOut", 50f)]
    [InlineData("linear", 50f)]
    [InlineData("noSuchCurve", 50f)]
    public void EaseEntryPicksTheCurveByItsExactName(string name, float expectedAtHalfTime)
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        RezTween.To(progress, 1f, "Value:100", "ease:" + name);

        world.Step(3);

        Assert.Equal(expectedAtHalfTime, progress.Value, 0.01f);
    }

    // The default ease takes the shorter way, through 360 (= 0); a named ease runs through 180.
    [Theory]
    [InlineData(null, 360f)]
    [InlineData(RezTweenEase.LINEAR, 360f)]
    [InlineData(RezTweenEase.SINE_IN_OUT, 180f)]
    public void RotationTakesTheShorterWayOnlyWithTheLinearEase(string? ease, float expectedAtHalfTime)
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        // From 350 to 10 the shorter way is +20, with 360 half way; the plain difference is -340,
        // with 180 half way.
        thing.Transform.LocalEulerAngles = new(0f, 0f, 350f);
        string[] options = ease is null ? [] : [ease];
        RezTween.RotateTo(thing, 1f, ["z:10", .. options]);

        world.Step(3);

        Assert.Equal(expectedAtHalfTime, thing.Transform.LocalEulerAngles.Z, 0.01f);
        world.Step(2);
        // The end value is the 10 that was asked for, not the 370 that the shorter way counts up
        // to.
        Assert.Equal(10f, thing.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void FirstParentPropertyCounts()
    {
        var world = new TweenWorld();
        var thing = world.NewObject();

        // Both entries name a vector with an x, so the result shows which of them was used.
        RezTween.To(thing.Transform, 0f, "parentProperty:localScale", "parentProperty:localPosition", "x:2");

        Assert.Equal(2f, thing.Transform.LocalScale.X);
        Assert.Equal(0f, thing.Transform.LocalPosition.X);
    }

    [Fact]
    public void ParentMemberCopyWritesBackTheComponentsItDoesNotAnimate()
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        RezTween.MoveTo(thing, 1f, "x:100");
        world.Step();

        // Something else moves y while the tween runs; the copy taken at creation puts it back.
        thing.Transform.LocalPosition = thing.Transform.LocalPosition with { Y = 40f };
        world.Step();

        // The second pass brings x to a quarter of 100, while y returns to the 0 in the tween's
        // copy.
        Assert.Equal(new(25f, 0f, 0f), thing.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("delay", 0.5f, "delay:0.5")]
    [InlineData("repeatDelay", -365f, "repeatDelay:-365")]
    [InlineData("repeatDelay", 3000f, "repeatDelay:3000")]
    public void OptionsWriteNumbersAsPlainDecimals(string option, float seconds, string expected)
    {
        // An option other than "delay" goes to RepeatDelay, so a new row for another helper needs
        // its own branch.
        var text = option == "delay" ? RezTweenOptions.Delay(seconds) : RezTweenOptions.RepeatDelay(seconds);

        Assert.Equal(expected, text);
    }

    [Fact]
    public void PropertyListHelpersMatchByContainsPrefixAndWholeEntry()
    {
        string[] list = ["x:1", "yoyo:True", RezTweenOptions.UseGlobalPosition];

        // Matches any part of an entry, here the middle of "parentProperty:position".
        Assert.True(RezTween.Contains(list, "Property:pos"));
        // There is no entry for y; "yoyo:True" matches because it begins with that letter.
        Assert.True(RezTween.ContainsTweenKey(list, "y"));
        Assert.False(RezTween.ExistInArray(list, "x"));
        Assert.Equal("position", RezTween.GetPropertyValue(list, "parentProperty"));
        Assert.True(RezTween.GetPropertyValue<bool>(list, "yoyo"));
        // A missing key gives the type's default instead of failing.
        Assert.Equal(0f, RezTween.GetPropertyValue<float>(list, "z"));
        Assert.Equal("x:1 | yoyo:True", RezTween.Join(list.Take(2), " | "));
    }
}
