/*
 * Checks that delayed calls, tweens and timers can be stopped, reset and repeated without a late
 * callback. Each test creates its TweenWorld first and steps the frames by hand, so callbacks can
 * be counted against frames. StopDelayedCall and Destroy take the caller's variable by reference,
 * and the tests check that it becomes null. Stepping on after a stop is what would reveal a tick
 * or completion left pending.
 */
using WordSearch.Engine;
using WordSearch.Game.Anim;
using Timer = WordSearch.Game.Anim.Timer;

namespace WordSearch.Tests.Anim;

public class DelayedCallAndTimerTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void StoppedDelayedCallRunsAtOnceWhenAskedAndNeverAgain(float duration)
    {
        var world = new TweenWorld();
        var calls = 0;
        RezTween? call = RezTween.DelayedCall(duration, () => calls++);

        // Passing true runs the callback now instead of dropping it. The total must be one for
        // both durations, also when the call was due at once.
        RezTween.StopDelayedCall(ref call, true);
        Assert.Equal(1, calls);
        Assert.Null(call);

        world.Step(8);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void StoppedDelayedCallWithoutItsCallbackNeverRuns()
    {
        var world = new TweenWorld();
        var calls = 0;
        RezTween? call = RezTween.DelayedCall(1f, () => calls++);
        world.Step(2);

        RezTween.StopDelayedCall(ref call);
        world.Step(8);

        Assert.Equal(0, calls);
    }

    /// <summary>
    /// A reset value of 0 puts the member back to its start and 1 moves it to its end; -1 and 7
    /// leave it where it is. Three frames bring this tween half way, hence 50. Even the jump to the
    /// end must not report a completion.
    /// </summary>
    [Theory]
    [InlineData(-1, 50f)]
    [InlineData(0, 0f)]
    [InlineData(1, 100f)]
    [InlineData(7, 50f)]
    public void DestroyLeavesOrResetsTheMembersAndStopsForGood(int resetValue, float expectedX)
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        RezTween? tween = RezTween.MoveTo(thing, 1f, "x:100");
        var completions = 0;
        tween.OnComplete = () => completions++;
        world.Step(3);

        RezTween.Destroy(ref tween, resetValue);
        world.Step(8);

        Assert.Null(tween);
        Assert.Equal(expectedX, thing.Transform.LocalPosition.X);
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// The count is of repeats after the first tick, so 2 gives three ticks. Completion comes one
    /// interval after the last tick, not with it: with a gap of g frames the ticks fall at g, 2g
    /// and 3g, and the end at 4g.
    /// </summary>
    [Fact]
    public void TimerOfCountTwoTicksThreeTimesThenCompletes()
    {
        var world = new TweenWorld();
        var tickFrames = new List<int>();
        var completeFrame = 0;
        var frame = 0;
        var timer = new Timer(1f, 2) { OnTick = () => tickFrames.Add(frame), OnComplete = () => completeFrame = frame };

        timer.Start();
        Assert.True(timer.IsRunning);
        // The frame limit keeps the test from hanging if the timer never completes. The number is
        // raised before the step, so callbacks record the frame they run in.
        while (completeFrame == 0 && frame < 100)
        {
            frame++;
            world.Step();
        }

        Assert.Equal(3, tickFrames.Count);
        var gap = tickFrames[1] - tickFrames[0];
        Assert.Equal([gap, gap, gap], [tickFrames[0], tickFrames[2] - tickFrames[1], completeFrame - tickFrames[2]]);
        Assert.False(timer.IsRunning);
        Assert.True(world.Logged(LogLevel.Info, "Stop from id 2"));
        world.Step(20);
        Assert.Equal(3, tickFrames.Count);
    }

    [Fact]
    public void RepeatCallWaitsForItsStart()
    {
        var world = new TweenWorld();
        var ticks = 0;
        // The repeat count comes first here, but second in the Timer constructor. A count of 0
        // means one tick and no repeats.
        var timer = RezTween.RepeatCall(0, 0.5f, () => ticks++);

        world.Step(10);
        Assert.Equal(0, ticks);

        timer.Start();
        world.Step(20);
        Assert.Equal(1, ticks);
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void EndlessTimerKeepsTicking()
    {
        var world = new TweenWorld();
        var ticks = 0;
        // A negative count means endless, and -5 is stored as -1.
        var timer = new Timer(0.25f, -5) { OnTick = () => ticks++ };

        timer.Start();
        world.Step(100);

        Assert.Equal(-1, timer.RepeatCount);
        Assert.True(ticks > 10);
        Assert.True(timer.IsRunning);
    }

    [Fact]
    public void TimerBoundToAnObjectStopsWhenItIsDestroyed()
    {
        var world = new TweenWorld();
        var owner = world.NewObject();
        var ticks = 0;
        var completions = 0;
        // Without a count the timer repeats for as long as its owner lives. Losing the owner ends
        // it like a normal stop, with one completion.
        var timer = new Timer(0.5f, owner) { OnTick = () => ticks++, OnComplete = () => completions++ };
        timer.Start();
        world.Step(20);

        // The object is gone at the end of the frame it is destroyed in.
        owner.Destroy();
        world.Step();
        // Read after the frame in which the owner goes, since a tick may still fall in that frame.
        var ticksWhileAlive = ticks;
        world.Step(20);

        Assert.True(ticksWhileAlive > 2);
        Assert.Equal(ticksWhileAlive, ticks);
        Assert.Equal(1, completions);
        Assert.True(world.Logged(LogLevel.Info, "Stop from id 1"));
    }

    [Fact]
    public void StoppedTimerCancelsItsPendingTick()
    {
        var world = new TweenWorld();
        var ticks = 0;
        var completions = 0;
        var timer = new Timer(1f, 5) { OnTick = () => ticks++, OnComplete = () => completions++ };
        timer.Start();
        world.Step(6);

        timer.Stop(executeOnComplete: false);
        // The second stop would by default run the completion, but the timer has already stopped,
        // so nothing may happen.
        timer.Stop();
        world.Step(40);

        Assert.Equal(1, ticks);
        Assert.Equal(0, completions);
        // The waiting tick must be gone from the driver, not merely ignored when it comes due.
        Assert.Empty(world.Driver.Tweens);
    }
}
