/*
 * Checks how the tween driver registers, replaces, updates and completes tweens and runs
 * next-frame callbacks. The RezTween calls are static and reach the driver of the current world,
 * so each test makes its TweenWorld before its first tween. The expected values rest on that
 * world's steps: the first pass of a one-second tween writes its start value and each later one
 * adds a quarter, so three steps reach half way and five complete it.
 */
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class RezTweenManagerTests
{
    [Fact]
    public void SecondTweenOnTheSameTargetTakesTheFirstsPlace()
    {
        var world = new TweenWorld();
        var first = new TweenProgress(0f);
        var other = new TweenProgress(0f);
        var replaced = RezTween.To(first, 1f, "Value:100");
        var kept = RezTween.To(other, 1f, "Value:100");
        var replacedCompletions = 0;
        replaced.OnComplete = () => replacedCompletions++;
        world.Step(3);

        var replacement = RezTween.To(first, 1f, "Value:0");

        // The replacement sits in the old tween's slot, ahead of the kept one, and is not added at
        // the end.
        Assert.Equal([replacement, kept], world.Driver.Tweens);
        // The start value is read from the target when the tween is made, so it is the 50 that the
        // first tween had reached.
        Assert.Equal(50f, replacement.TweenValues.Single().InitialValue);
        world.Step(10);
        Assert.Equal(0, replacedCompletions);
        Assert.Equal(0f, first.Value);
    }

    [Fact]
    public void SecondMoveReplacesTheFirstButMoveAndScaleRunSideBySide()
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        var firstMove = RezTween.MoveTo(thing, 1f, "x:100");
        var firstMoveCompletions = 0;
        firstMove.OnComplete = () => firstMoveCompletions++;
        // Both tweens act on the same object but on different members, position and scale, so
        // neither replaces the other.
        var scale = RezTween.ScaleTo(thing, 1f, 2f);
        world.Step(3);

        var secondMove = RezTween.MoveTo(thing, 1f, "y:100");

        Assert.Equal([secondMove, scale], world.Driver.Tweens);
        world.Step(10);
        Assert.Equal(0, firstMoveCompletions);
        // The second move animates y alone and began when x was 50, so x stays there.
        Assert.Equal(new(50f, 100f, 0f), thing.Transform.LocalPosition);
        Assert.Equal(new(2f), thing.Transform.LocalScale);
    }

    [Fact]
    public void MovesOfTwoObjectsDoNotReplaceEachOther()
    {
        var world = new TweenWorld();

        RezTween.MoveTo(world.NewObject("one"), 1f, "x:100");
        RezTween.MoveTo(world.NewObject("two"), 1f, "x:100");

        Assert.Equal(2, world.Driver.Tweens.Count);
    }

    [Fact]
    public void TweenStartedInACompletionFindsTheEndValueAndTakesOver()
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        var there = RezTween.MoveTo(thing, 1f, "x:100");
        RezTween? back = null;
        float? startOfBack = null;
        there.OnComplete = () =>
        {
            back = RezTween.MoveTo(thing, 1f, "x:0");
            // Read inside the callback, so it shows that the end value of 100 was written before
            // the completion was raised.
            startOfBack = back.TweenValues.Single().InitialValue;
        };

        world.Step(5);

        Assert.Equal(100f, startOfBack);
        Assert.Equal([back!], world.Driver.Tweens);
        world.Step(5);
        Assert.Equal(0f, thing.Transform.LocalPosition.X);
    }

    [Fact]
    public void TweenMadeDuringThePassWaitsForTheNextFrame()
    {
        var world = new TweenWorld();
        var first = RezTween.To(new TweenProgress(0f), 1f, "Value:1");
        // A longer tween behind the first keeps the pass going after the completion has added a
        // new one.
        RezTween.To(new TweenProgress(0f), 10f, "Value:1");
        var laterUpdates = 0;
        first.OnComplete = () => RezTween.To(new TweenProgress(0f), 1f, "Value:1").OnUpdate = () => laterUpdates++;

        // The first tween completes in the fifth step, so the tween made there must not be updated
        // in that same pass.
        world.Step(5);
        Assert.Equal(0, laterUpdates);

        world.Step();
        Assert.Equal(1, laterUpdates);
    }

    [Fact]
    public void EachWorldHasItsOwnDriver()
    {
        var first = new TweenWorld();
        var firstProgress = new TweenProgress(0f);
        RezTween.To(firstProgress, 1f, "Value:100");
        var second = new TweenWorld();
        var secondProgress = new TweenProgress(0f);
        RezTween.To(secondProgress, 1f, "Value:100");

        // Stepping one world leaves the other's tween at its start, so the two drivers share no
        // tweens.
        second.Step(3);

        Assert.Equal(0f, firstProgress.Value);
        Assert.Equal(50f, secondProgress.Value);
        Assert.NotSame(first.Driver, second.Driver);
        Assert.NotNull(second.World.Root.Find(RezTweenManager.ObjectName));
    }

    [Fact]
    public void AfterTheDriverIsDestroyedNewTweensAreNotRegistered()
    {
        var world = new TweenWorld();
        var driver = world.Driver;
        var running = RezTween.To(new TweenProgress(0f), 1f, "Value:100");

        world.World.Root.Find(RezTweenManager.ObjectName)!.Destroy();
        // One frame lets the destruction take effect before more tween calls are made.
        world.Step();
        var late = RezTween.To(new TweenProgress(0f), 1f, "Value:100");
        // Destroying a tween after the driver has closed no longer takes it off the list, as the
        // check on running shows.
        running.Destroy();

        Assert.True(driver.ClosingScene);
        Assert.Same(driver, world.Driver);
        Assert.DoesNotContain(late, driver.Tweens);
        Assert.Contains(running, driver.Tweens);
        Assert.Null(world.World.Root.Find(RezTweenManager.ObjectName));
    }

    [Fact]
    public void NextFrameCallbacksRunOnceAfterThePassAndNewOnesWaitAFrame()
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        RezTween.To(progress, 1f, "Value:100");
        var order = new List<string>();
        // Both requests below use this one local function and so pass equal delegates; the second
        // adds nothing, and "later" appears once.
        void Later() => order.Add("later");
        RezTween.CallOnNextFrame(() => order.Add($"first at {progress.Value}"));
        RezTween.CallOnNextFrame(Later);
        RezTween.CallOnNextFrame(Later);
        RezTween.CallOnNextFrame(() => RezTween.CallOnNextFrame(() => order.Add("asked during the callbacks")));

        world.Step();
        Assert.Equal(["first at 0", "later"], order);

        // Three more frames add a single entry, so a callback is dropped once it has run.
        world.Step(3);
        Assert.Equal(["first at 0", "later", "asked during the callbacks"], order);
    }

    [Fact]
    public void ZeroDurationTweenMadeInACompletionCompletesTooAFrameLater()
    {
        var world = new TweenWorld();
        var completions = new List<string>();
        // A zero-length call still waits for the next pass, so each nesting level costs one frame.
        RezTween.DelayedCall(0f, () =>
        {
            completions.Add("outer");
            RezTween.DelayedCall(0f, () => completions.Add("inner"));
        });

        world.Step();
        Assert.Equal(["outer"], completions);

        world.Step();
        Assert.Equal(["outer", "inner"], completions);
    }
}
