/*
 * Checks UIAnimation against real scene objects by stepping a headless world and reading the
 * element's properties. Most tests create an animation through a static factory, adjust its
 * fields, call Play and then step, so field changes come before the run starts. The factories
 * attach the animation to the element as a component, and a finished run by default removes it
 * again, which Animations makes visible. With frames of 0.25 s, two steps are half of a one-second
 * run and four steps complete it.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class UIAnimationTests
{
    // Quarter-second frames land exactly on the quarters of a one-second run.
    private readonly HeadlessWorld headless = new(frameSeconds: 0.25f);
    /// <summary>
    /// The test framework builds a new instance of this class for each test, so the element starts
    /// without animations or leftover values.
    /// </summary>
    private readonly SceneObject element;

    public UIAnimationTests()
    {
        element = new SceneObject("panel", headless.World.Root);
    }

    /// <summary>
    /// Collects the animations attached to the element at this moment, whether running or idle;
    /// call it again after a step to see removals.
    /// </summary>
    private List<UIAnimation> Animations()
    {
        var found = new List<UIAnimation>();
        element.GetComponents(found);
        return found;
    }

    /// <summary>
    /// At half time the eased shares are cubic: EaseIn gives 0.5 × 0.5 × 0.5 = 0.125 of the way and
    /// EaseOut gives 1 - 0.125 = 0.875. Custom reads the curve at 0.5, which is 0.8. Over a
    /// distance of 100 these become 12.5, 87.5 and 80.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.Style.Linear, 50f)]
    [InlineData(UIAnimation.Style.EaseIn, 12.5f)]
    [InlineData(UIAnimation.Style.EaseOut, 87.5f)]
    [InlineData(UIAnimation.Style.Custom, 80f)]
    public void HalfTheDurationGivesTheStyledShareOfTheWay(UIAnimation.Style style, float expected)
    {
        var animation = UIAnimation.PositionX(element, 0f, 100f, 1f);
        animation.style = style;
        // The curve is set for every style, which also shows that the styles other than Custom
        // ignore it.
        animation.animationCurve = AnimationCurve.Line(0f, 0f, 0.5f, 0.8f);
        animation.Play();

        headless.Step(2);

        Assert.Equal(expected, element.Transform.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// Each row pairs a kind with a reader for the value it animates and a reader for a
    /// neighbouring value that must stay untouched. Alpha has no neighbour, so its second reader
    /// returns a constant.
    /// </summary>
    public static TheoryData<UIAnimation.Type, Func<SceneObject, float>, Func<SceneObject, float>> Properties => new()
    {
        { UIAnimation.Type.PositionX, e => e.Transform.AnchoredPosition.X, e => e.Transform.AnchoredPosition.Y },
        { UIAnimation.Type.PositionY, e => e.Transform.AnchoredPosition.Y, e => e.Transform.AnchoredPosition.X },
        { UIAnimation.Type.ScaleX, e => e.Transform.LocalScale.X, e => e.Transform.LocalScale.Y },
        { UIAnimation.Type.ScaleY, e => e.Transform.LocalScale.Y, e => e.Transform.LocalScale.X },
        { UIAnimation.Type.RotationZ, e => e.Transform.LocalEulerAngles.Z, e => e.Transform.LocalEulerAngles.X },
        { UIAnimation.Type.Width, e => e.Transform.SizeDelta.X, e => e.Transform.SizeDelta.Y },
        { UIAnimation.Type.Height, e => e.Transform.SizeDelta.Y, e => e.Transform.SizeDelta.X },
        { UIAnimation.Type.Alpha, e => e.GetComponent<FadeGroup>()!.Alpha, _ => 0f },
    };

    [Theory]
    [MemberData(nameof(Properties))]
    public void EachKindStartsFromTheElementAndWritesItsOwnComponentOnly(
        UIAnimation.Type type, Func<SceneObject, float> animated, Func<SceneObject, float> other)
    {
        // Every animated value starts at 0.5 and heads for 1.5, so one expected value, 1 at half
        // time, serves all kinds.
        element.Transform.AnchoredPosition = new Vector2(0.5f, 0.5f);
        element.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        element.Transform.LocalEulerAngles = new Vector3(0.5f, 0f, 0.5f);
        element.Transform.SizeDelta = new Vector2(0.5f, 0.5f);
        // The Alpha row reads this group directly, so it has to exist before the animation runs.
        element.AddComponent<FadeGroup>().Alpha = 0.5f;
        var before = other(element);
        var animation = UIAnimation.CreateUIAnimation(element, type, 1f, useCurrentFrom: true);
        animation.toValue = 1.5f;
        animation.Play();

        headless.Step(2);

        Assert.Equal(1f, animated(element), 4);
        Assert.Equal(before, other(element));
    }

    [Theory]
    [InlineData(UIAnimation.Style.Linear, 0.5f, 0.5f)]
    // A custom curve may overshoot: numbers follow it, colours stay within their range.
    [InlineData(UIAnimation.Style.Custom, 1.5f, 1f)]
    public void ColourIsClampedWhereNumbersOvershoot(UIAnimation.Style style, float expectedNumber, float expectedRed)
    {
        var image = element.AddComponent<Image>();
        // At half time the curve gives 1.5. The scale from 0 to 1 therefore reaches 1.5, while
        // red, also going from 0 to 1, is held at 1.
        var curve = AnimationCurve.Line(0f, 0f, 0.5f, 1.5f);
        var colour = UIAnimation.Color(element, Color.Black, new Color(1f, 0f, 0f), 1f);
        var number = UIAnimation.ScaleX(element, 0f, 1f, 1f);
        foreach (var animation in new[] { colour, number })
        {
            animation.style = style;
            animation.animationCurve = curve;
            animation.Play();
        }

        headless.Step(2);

        Assert.Equal(expectedNumber, element.Transform.LocalScale.X, 4);
        Assert.Equal(expectedRed, image.Color.r, 4);
    }

    [Fact]
    public void AFadeInAddsAFadeGroupThatLetsThePointerThroughAndRemovesItWithTheAnimation()
    {
        SceneObject? finished = null;
        var fade = UIAnimation.Alpha(element, 0f, 1f, 1f);
        fade.OnAnimationFinished = e => finished = e;
        fade.Play();

        headless.Step(2);
        // The element had no FadeGroup, so the animation supplied one; it must not block the
        // pointer while it is only there for the fade.
        var group = element.GetComponent<FadeGroup>();
        Assert.NotNull(group);
        Assert.False(group.BlocksPointerEvents);
        Assert.Equal(0.5f, group.Alpha, 4);

        headless.Step(2);

        // The run ends on the fourth frame. The callback receives the element, and both the
        // supplied group and the animation are gone after that step.
        Assert.Same(element, finished);
        Assert.Null(element.GetComponent<FadeGroup>());
        Assert.Empty(Animations());
    }

    [Fact]
    public void AFadeGroupTheElementAlreadyHadStays()
    {
        var own = element.AddComponent<FadeGroup>();
        UIAnimation.Alpha(element, 1f, 0f, 1f).Play();

        // One frame more than the run needs, so the cleanup is certainly over. The group was on
        // the element before the animation, so it must survive at the final alpha.
        headless.Step(5);

        Assert.Same(own, element.GetComponent<FadeGroup>());
        Assert.Equal(0f, own.Alpha);
        Assert.Empty(Animations());
    }

    [Fact]
    public void ASecondCreationOfTheSameKindRetargetsTheRunningAnimation()
    {
        // This overload takes no start value; the run begins from the element's current X, here 0.
        UIAnimation.PositionX(element, 100f, 1f).Play();
        headless.Step(2);

        UIAnimation.PositionX(element, -100f, 1f).Play();
        headless.Step(2);

        var animation = Assert.Single(Animations());
        Assert.Equal(-100f, animation.toValue);
        // Started again from where the first left the element (50), half-way to the new target.
        Assert.Equal(-25f, element.Transform.AnchoredPosition.X, 3);

        // Two frames would finish the run; the third shows that the value rests on the target.
        headless.Step(3);
        Assert.Equal(-100f, element.Transform.AnchoredPosition.X, 3);
        Assert.Empty(Animations());
    }

    /// <summary>
    /// An existing animation is reused only for the same kind, so these two coexist. At half time X
    /// is 50 and the Y scale is midway between 1 and 3.
    /// </summary>
    [Fact]
    public void DifferentKindsOnOneElementRunSideBySide()
    {
        UIAnimation.PositionX(element, 100f, 1f).Play();
        UIAnimation.ScaleY(element, 3f, 1f).Play();

        headless.Step(2);

        Assert.Equal(2, Animations().Count);
        Assert.Equal(50f, element.Transform.AnchoredPosition.X, 3);
        Assert.Equal(2f, element.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void AReverseLoopRunsBackAndForthAndNeverFinishes()
    {
        var finished = false;
        var animation = UIAnimation.PositionY(element, 0f, 10f, 1f);
        animation.loopType = UIAnimation.LoopType.Reverse;
        animation.OnAnimationFinished = _ => finished = true;
        animation.Play();

        var seen = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            headless.Step();
            seen.Add(MathF.Round(element.Transform.AnchoredPosition.Y, 3));
        }

        // The run turns on the frames that show 10 and 0. Neither end is shown twice and no frame
        // is lost at the turn, since 7.5 follows 10 directly.
        Assert.Equal([2.5f, 5f, 7.5f, 10f, 7.5f, 5f, 2.5f, 0f, 2.5f, 5f], seen);
        Assert.False(finished);
        Assert.Single(Animations());
    }

    /// <summary>
    /// The start value 1 is kept for the whole loop. Reading it again at each round would begin the
    /// second one at 2 and leave the scale there, instead of the 1.25 expected on the fifth frame.
    /// </summary>
    [Fact]
    public void ARepeatLoopStartedFromTheCurrentValueStartsOverFromThatValue()
    {
        element.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        var animation = UIAnimation.ScaleX(element, 2f, 1f);
        animation.loopType = UIAnimation.LoopType.Repeat;
        animation.Play();

        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            headless.Step();
            seen.Add(MathF.Round(element.Transform.LocalScale.X, 3));
        }

        Assert.Equal([1.25f, 1.5f, 1.75f, 2f, 1.25f, 1.5f], seen);
    }

    [Fact]
    public void TheStartDelayHoldsTheRunAndTheFirstFrameStartShowsTheStartValueAtOnce()
    {
        element.Transform.AnchoredPosition = new Vector2(500f, 0f);
        var animation = UIAnimation.PositionX(element, 0f, 100f, 1f);
        animation.startDelay = 0.5f;
        animation.startOnFirstFrame = true;
        animation.Play();
        // No step has run yet: Play itself writes the start value, so the element does not show
        // 500 during the delay.
        Assert.Equal(0f, element.Transform.AnchoredPosition.X);

        headless.Step();
        Assert.False(animation.IsPlaying);

        // The wait ends in the frame at 0.5 s; the run advances from the next frame on.
        headless.Step();
        Assert.True(animation.IsPlaying);
        Assert.Equal(0f, element.Transform.AnchoredPosition.X);

        headless.Step(2);
        Assert.Equal(50f, element.Transform.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// The element has no drawable to colour. Play must log a single error, even over five frames,
    /// and the finished callback must stay silent because nothing ran.
    /// </summary>
    [Fact]
    public void ColourWithoutADrawableIsReportedAndDoesNotRun()
    {
        var finished = false;
        var animation = UIAnimation.Color(element, Color.Black, 1f);
        animation.OnAnimationFinished = _ => finished = true;
        animation.Play();

        headless.Step(5);

        var error = Assert.Single(headless.World.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith("[UIAnimation] Cannot play ", error.Message);
        Assert.Contains("Color", error.Message);
        Assert.Contains("panel", error.Message);
        Assert.Contains("drawable", error.Message);
        Assert.False(animation.IsPlaying);
        Assert.False(finished);
    }

    [Fact]
    public void ACreationFromTheFinishedCallbackGetsAFreshAnimation()
    {
        UIAnimation? second = null;
        var first = UIAnimation.PositionX(element, 0f, 10f, 0.5f);
        // The callback asks for the same kind on the same element while the first animation is
        // ending. Reusing that one would lose the new run when it is destroyed, so the factory
        // must return another instance.
        first.OnAnimationFinished = e =>
        {
            second = UIAnimation.PositionX(e, 10f, 20f, 1f);
            second.Play();
        };
        first.Play();

        // The first run takes two frames and ends at 10. The second gets the other two, half of
        // its second, and stands at 15.
        headless.Step(4);

        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, Assert.Single(Animations()));
        Assert.Equal(15f, element.Transform.AnchoredPosition.X, 3);
    }

    [Fact]
    public void StopHoldsTheValueAndDestroyAllRemovesEveryAnimation()
    {
        var move = UIAnimation.PositionX(element, 0f, 100f, 1f);
        // Only Stop and DestroyAllAnimations are under test here, so the animation is kept from
        // removing itself.
        move.destroyOnFinish = false;
        move.Play();
        UIAnimation.Alpha(element, 0f, 1f, 1f).Play();
        headless.Step();

        move.Stop();
        headless.Step(2);
        // One frame moved the element to 25, and the two frames after Stop must not add to it.
        Assert.Equal(25f, element.Transform.AnchoredPosition.X, 3);

        // The fade is still unfinished here, so this also checks that removing an animation early
        // takes its supplied FadeGroup along. The step lets the removal take effect before the
        // checks.
        UIAnimation.DestroyAllAnimations(element);
        headless.Step();
        Assert.Empty(Animations());
        Assert.Null(element.GetComponent<FadeGroup>());
    }

    [Fact]
    public void AnimationsPlacedInTheSceneArePlayedAndStoppedById()
    {
        // Hidden sits one level below other, so the lookup by id has to search nested objects too,
        // not just the root's children.
        var other = new SceneObject("other", headless.World.Root);
        var hidden = new SceneObject("hidden", other);
        var pulses = new[] { element, hidden }.Select(e =>
        {
            var pulse = e.AddComponent(new UIAnimation { id = "pulse", type = UIAnimation.Type.ScaleX, fromValue = 1f, toValue = 2f, duration = 1f });
            return pulse;
        }).ToList();
        var unrelated = other.AddComponent(new UIAnimation { id = "glow", type = UIAnimation.Type.ScaleX, toValue = 3f, duration = 1f });

        Assert.Equal(pulses, UIAnimation.GetAnimationsById("pulse"));
        Assert.Same(pulses[0], UIAnimation.GetAnimation(element, "pulse"));
        // GetAnimation looks on the given element only: "glow" exists in the scene, but on another
        // object.
        Assert.Null(UIAnimation.GetAnimation(element, "glow"));

        UIAnimation.PlayAllById("pulse");
        headless.Step();
        Assert.All(pulses, p => Assert.True(p.IsPlaying));
        Assert.False(unrelated.IsPlaying);

        UIAnimation.StopAllById("pulse");
        Assert.All(pulses, p => Assert.False(p.IsPlaying));
    }

    [Fact]
    public void PlayOnStartRunsWithoutACall()
    {
        // No Play call follows; playOnStart alone has to start the run. One frame is a quarter of
        // the second, so the width is 10 of 40.
        element.AddComponent(new UIAnimation { type = UIAnimation.Type.Width, fromValue = 0f, toValue = 40f, duration = 1f, playOnStart = true });

        // Started in the frame's start pass, it already advances in that frame's update.
        headless.Step();

        Assert.Equal(10f, element.Transform.SizeDelta.X, 3);
    }
}
