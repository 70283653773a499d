/*
 * Checks the shortcut calls that move, scale, rotate, resize, fade and blink scene objects. A
 * table runs most of them through one shared test, which reads the affected member right after the
 * call and again when the tween is over; the other tests cover world positions, colours, a missing
 * image and blinking. As in the other tween tests, a TweenWorld comes first and supplies the
 * driver, and a one-second tween is half done after three steps and complete after five.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class RezTweenShortcutTests
{
    /// <summary>
    /// Differs in x and y, so a component that was mixed up or lost shows in the result.
    /// </summary>
    private static readonly Vector3 Placed = new(10f, 20f, 0f);

    private static Vector3 LocalPosition(SceneObject o) => o.Transform.LocalPosition;

    private static Vector3 Scale(SceneObject o) => o.Transform.LocalScale;

    private static Vector3 Angles(SceneObject o) => o.Transform.LocalEulerAngles;

    /// <summary>
    /// Widens the two-part size with a zero z, so that it fits the same table type as the other
    /// members.
    /// </summary>
    private static Vector3 Size(SceneObject o) => new(o.Transform.SizeDelta, 0f);

    // Each shortcut on an object at (10, 20, 0), scale 1, no rotation, size 100 x 100: the member right after the call and at the end.
    public static TheoryData<string, Func<SceneObject, RezTween>, Func<SceneObject, Vector3>, Vector3, Vector3> Shortcuts() => new()
    {
        { "MoveTo entries", o => RezTween.MoveTo(o, 1f, "x:30"), LocalPosition, Placed, new(30f, 20f, 0f) },
        { "MoveTo vector", o => RezTween.MoveTo(o, 1f, new Vector3(1f, 2f, 3f)), LocalPosition, Placed, new(1f, 2f, 3f) },
        { "MoveBy entries", o => RezTween.MoveBy(o, 1f, "x:5", "y:-5f"), LocalPosition, Placed, new(15f, 15f, 0f) },
        { "MoveBy vector", o => RezTween.MoveBy(o, 1f, new Vector3(1f, 1f, 1f)), LocalPosition, Placed, new(11f, 21f, 1f) },
        { "MoveFrom entries", o => RezTween.MoveFrom(o, 1f, "x:-100"), LocalPosition, new(-100f, 20f, 0f), Placed },
        { "MoveFrom with yoyo", o => RezTween.MoveFrom(o, 1f, "x:-100", RezTweenOptions.Yoyo(true)), LocalPosition, new(-100f, 20f, 0f), Placed },
        { "MoveFrom vector", o => RezTween.MoveFrom(o, 1f, new Vector3(0f, 0f, 5f)), LocalPosition, new(0f, 0f, 5f), Placed },
        { "ScaleTo entries", o => RezTween.ScaleTo(o, 1f, "x:2", RezTweenEase.BACK_OUT), Scale, Vector3.One, new(2f, 1f, 1f) },
        { "ScaleTo uniform", o => RezTween.ScaleTo(o, 1f, 3f), Scale, Vector3.One, new(3f) },
        { "ScaleFrom", o => RezTween.ScaleFrom(o, 1f, 0f), Scale, Vector3.Zero, Vector3.One },
        { "ScaleFromTo", o => RezTween.ScaleFromTo(o, 1f, 0.5f, 2f), Scale, new(0.5f), new(2f) },
        { "ScaleFromTo to the present", o => RezTween.ScaleFromTo(o, 1f, 0.5f), Scale, new(0.5f), Vector3.One },
        { "RotateTo", o => RezTween.RotateTo(o, 1f, "z:90"), Angles, Vector3.Zero, new(0f, 0f, 90f) },
        { "RotateFrom", o => RezTween.RotateFrom(o, 1f, "z:45"), Angles, new(0f, 0f, 45f), Vector3.Zero },
        { "ResizeUI", o => RezTween.ResizeUI(o, 1f, "x:300"), Size, new(100f, 100f, 0f), new(300f, 100f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void ShortcutMovesItsMemberFromStartToEnd(string label, Func<SceneObject, RezTween> start, Func<SceneObject, Vector3> read,
        Vector3 expectedStart, Vector3 expectedEnd)
    {
        var world = new TweenWorld();
        var thing = world.NewObject(label);
        thing.Transform.LocalPosition = Placed;
        thing.Transform.SizeDelta = new(100f, 100f);

        // Placement has to come before this call, because the By shortcuts add to the present
        // value: "x:5" and "y:-5f" turn (10, 20) into (15, 15).
        var tween = start(thing);
        // Read before any frame: the To and By shortcuts leave the member alone at first, while
        // the From ones have already written their start value.
        Assert.Equal(expectedStart, read(thing));
        world.Step(5);

        Assert.Equal(expectedEnd, read(thing));
        // Reaching the end value is not enough; five steps must also complete the tween, including
        // the From call with yoyo.
        Assert.True(tween.IsCompleted);
    }

    [Fact]
    public void MoveWithTheGlobalOptionReachesAWorldPosition()
    {
        var world = new TweenWorld();
        var parent = world.NewObject("parent");
        // The parent is moved off the origin so that the child's local and world coordinates
        // differ, and a move in local space would miss the target.
        parent.Transform.LocalPosition = new(200f, 300f, 0f);
        var child = new SceneObject("child", parent);

        RezTween.MoveTo(child, 1f, "x:700", "y:800", RezTweenOptions.UseGlobalPosition);
        world.Step(5);

        // The move names x and y, so z is left out of the comparison.
        Assert.Equal(new(700f, 800f), new Vector2(child.Transform.Position.X, child.Transform.Position.Y));
    }

    [Fact]
    public void MoveFromInTheWorldStartsAtTheWorldCoordinate()
    {
        var world = new TweenWorld();
        var parent = world.NewObject("parent");
        parent.Transform.LocalPosition = new(200f, 300f, 0f);
        var child = new SceneObject("child", parent);
        // The world position has to be taken before the call, since MoveFrom moves the child at
        // once and this is where it must return.
        var before = child.Transform.Position;

        RezTween.MoveFrom(child, 1f, "x:0", RezTweenOptions.UseGlobalPosition);

        Assert.Equal(0f, child.Transform.Position.X, 0.001f);
        world.Step(5);
        Assert.Equal(before.X, child.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void AlphaTweensOnlyTheAlphaOfTheObjectsImage()
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        var image = thing.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);

        RezTween.AlphaTo(thing, 1f, 0f);
        world.Step(3);

        // Half way from 1 to 0 the alpha is 0.5, and red, green and blue keep their values.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.Color);
        Assert.False(world.LoggedAnyError);
    }

    [Fact]
    public void AlphaFromToSetsTheStartAtOnce()
    {
        var world = new TweenWorld();
        var image = world.NewObject().AddComponent<Image>();

        RezTween.AlphaFromTo(image, 1f, 0.2f, 1f);

        // No frame has run yet, so the call itself wrote the start value.
        Assert.Equal(0.2f, image.Color.a);
        world.Step(5);
        Assert.Equal(1f, image.Color.a);
    }

    [Fact]
    public void ColorToReachesEveryComponent()
    {
        var world = new TweenWorld();
        var image = world.NewObject().AddComponent<Image>();

        // The colour comes before the duration here, the other way round from AlphaTo.
        RezTween.ColorTo(image, new Color(1f, 0f, 0.5f, 0.25f), 1f);
        world.Step(5);

        Assert.Equal(new Color(1f, 0f, 0.5f, 0.25f), image.Color);
    }

    [Fact]
    public void AlphaOfAnObjectWithoutAnImageIsReportedAndTheTweenRunsEmpty()
    {
        var world = new TweenWorld();
        var thing = world.NewObject("plain");

        var tween = RezTween.AlphaTo(thing, 1f, 0f);
        world.Step(5);

        // A missing image raises no exception: the call logs an error, then one line for the
        // missing color and one for its a.
        Assert.True(world.Logged(LogLevel.Error, "Object is not an Image or not contains the Image component."));
        Assert.True(world.Logged(LogLevel.Info, "There's no property with name color in plain"));
        Assert.True(world.Logged(LogLevel.Info, "There's no property with name a in plain"));
        // The tween has nothing to write but still runs its time and completes, so code waiting
        // for its end is not left hanging.
        Assert.True(tween.IsCompleted);
    }

    /// <summary>
    /// The gap is the rate held between 1 and 10, plus one: 20 counts as 10 and gives 11 frames, 5
    /// gives 6, and 0 counts as 1 and gives 2.
    /// </summary>
    [Theory]
    [InlineData(20, 11)]
    [InlineData(10, 11)]
    [InlineData(5, 6)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    public void BlinkTogglesEveryRatePlusOneFramesAndEndsVisible(int blinkRate, int expectedGap)
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        var toggles = new List<int>();
        var tween = RezTween.Blink(thing, 10f, blinkRate);

        // Runs until the driver drops the tween, numbering frames from 1, so the toggles hold the
        // frames in which visibility changed.
        for (var frame = 1; world.Driver.Tweens.Contains(tween); frame++)
        {
            var before = thing.ActiveSelf;
            world.Step();
            if (thing.ActiveSelf != before) toggles.Add(frame);
        }

        Assert.True(toggles.Count >= 2);
        // The last gap is skipped, because the end of the tween can switch the object back on
        // before a full gap has passed.
        Assert.All(toggles.Zip(toggles.Skip(1)).SkipLast(1), pair => Assert.Equal(expectedGap, pair.Second - pair.First));
        Assert.True(thing.ActiveSelf);
    }
}
