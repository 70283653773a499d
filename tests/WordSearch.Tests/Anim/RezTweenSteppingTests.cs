/*
 * Pins down how a tween moves a member over time: which value is written in which frame, when the
 * callbacks run and when the tween leaves the driver. Each test makes a TweenWorld first, because
 * the tween calls take no world and their tweens are expected in that world's driver. Most tests
 * then step quarter-second frames by hand and compare what was written, called or logged. The
 * first step writes the start value, so a one-second tween passes progress 0, 0.25, 0.5, 0.75 and
 * 1 in five steps, and the frame counts below build on that.
 */
using WordSearch.Engine;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class RezTweenSteppingTests
{
    // Values seen by OnUpdate over a one-second tween from 0 to 100 in quarter-second frames, and the frame it completes in.
    public static TheoryData<string[], float[], int?> Cycles() => new()
    {
        { [], [0, 25, 50, 75, 100], 5 },
        { [RezTweenOptions.Repeat(2)], [0, 25, 50, 75, 100, 25, 50, 75, 100, 25, 50, 75, 100], 13 },
        { [RezTweenOptions.Repeat(1), "yoyo:TRUE"], [0, 25, 50, 75, 100, 75, 50, 25, 0], 9 },
        { [RezTweenOptions.Repeat(-1), RezTweenOptions.Yoyo(true)], [0, 25, 50, 75, 100, 75, 50, 25, 0, 25, 50, 75, 100], null },
        { [RezTweenOptions.Repeat(1), "yoyo:yes"], [0, 25, 50, 75, 100, 25, 50, 75, 100], 9 },
        { [RezTweenOptions.Repeat(1), RezTweenOptions.RepeatDelay(0.5f)], [0, 25, 50, 75, 100, 25, 50, 75, 100], 11 },
        { [RezTweenOptions.Delay(0.5f)], [0, 25, 50, 75, 100], 7 },
        { ["delay:0.5f"], [0, 25, 50, 75, 100], 7 },
    };

    /// <summary>
    /// The first cycle takes five steps and each later one four, since a repeat carries on without
    /// writing its start again; every half second of delay adds two. Repeat(2) thus ends at 5 + 4 +
    /// 4 = 13, and one repeat with a repeat delay at 5 + 2 + 4 = 11. Waiting frames add nothing to
    /// the seen values. "yoyo:TRUE" turns the second cycle round, while "yoyo:yes" leaves it
    /// running forwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cycles))]
    public void CyclesWriteTheirValuesAndCompleteOnce(string[] options, float[] expected, int? completionFrame)
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        var tween = RezTween.To(progress, 1f, ["Value:100", .. options]);
        var seen = new List<float>();
        var completions = 0;
        tween.OnUpdate = () => seen.Add(progress.Value);
        tween.OnComplete = () => completions++;

        // Forty frames go well past the longest finite case, which ends at 13, so a second
        // completion would be counted too.
        for (var frame = 1; frame <= 40; frame++)
        {
            world.Step();
            // With a null completionFrame both comparisons are false, so the endless case skips
            // these checks.
            if (frame == completionFrame - 1) Assert.Equal(0, completions);
            if (frame == completionFrame) Assert.Equal(1, completions);
        }

        // Just the leading values are compared, because the endless tween keeps adding more until
        // frame 40.
        Assert.Equal(expected, seen.Take(expected.Length));
        Assert.Equal(completionFrame is null ? 0 : 1, completions);
        Assert.Equal(completionFrame is null, world.Driver.Tweens.Contains(tween));
        Assert.Equal(completionFrame is not null, tween.IsCompleted);
    }

    /// <summary>
    /// Four steps have written 0, 25, 50 and 75, yet with no repeats left IsCompleted must already
    /// be true, one step ahead of the end value and OnComplete. With repeats left, counted or
    /// endless (-1), the end of a cycle does not count as completion.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void CycleAtItsEndIsCompletedOnlyWithoutRepeatsLeft(int repeat, bool expected)
    {
        var world = new TweenWorld();
        var tween = RezTween.To(new TweenProgress(0f), 1f, "Value:100", RezTweenOptions.Repeat(repeat));

        world.Step(4);

        Assert.Equal(expected, tween.IsCompleted);
    }

    [Fact]
    public void LastStepWritesTheEndAndCompletesInTheSameStep()
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        var tween = RezTween.To(progress, 1f, "Value:100", RezTweenEase.BACK_IN);
        var updates = 0;
        // Starting at -1 keeps a completion that never came apart from one that came before any
        // update.
        var updatesWhenCompleted = -1;
        tween.OnUpdate = () => updates++;
        tween.OnComplete = () => updatesWhenCompleted = updates;

        world.Step(5);

        Assert.Equal(5, updatesWhenCompleted);
        Assert.Equal(100f, progress.Value);
        Assert.True(tween.IsCompleted);
        Assert.Empty(tween.TweenValues);
    }

    [Fact]
    public void DelayHoldsTheMembersAndStartComesAfterIt()
    {
        var world = new TweenWorld();
        var probe = new Probe { A = 3f };
        var tween = RezTween.To(probe, 1f, "a:7", "delay:0.5");
        var starts = 0;
        tween.OnStart = () => starts++;

        world.Step(2);
        Assert.Empty(probe.Writes);
        Assert.Equal(0, starts);

        // The two steps above used up the 0.5 s delay. This third one starts the tween and writes
        // the member's own start value, 3, so the first write moves nothing.
        world.Step();
        Assert.Equal(1, starts);
        Assert.Equal(("a", 3f), probe.Writes.Single());

        world.Step(10);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// The first step leaves progress at 0, which is no change and goes unreported, and the three
    /// steps past the end add nothing, so eight steps give four reports.
    /// </summary>
    [Fact]
    public void ProgressIsReportedOnlyWhenItChanges()
    {
        var world = new TweenWorld();
        var tween = RezTween.To(new TweenProgress(0f), 1f, "Value:1");
        var reported = new List<float>();
        tween.OnUpdateProgress = reported.Add;

        world.Step(8);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], reported);
    }

    /// <summary>
    /// A member whose target equals its current value is dropped when the tween is made, before any
    /// step, while the other entry still runs.
    /// </summary>
    [Fact]
    public void MemberAlreadyAtItsEndIsNeitherAnimatedNorWritten()
    {
        var world = new TweenWorld();
        var probe = new Probe { A = 5f };
        var tween = RezTween.To(probe, 1f, "a:5", "b:1");
        Assert.Equal(["b"], tween.TweenValues.Select(v => v.PropertyName));

        world.Step(6);

        Assert.DoesNotContain(probe.Writes, w => w.Member == "a");
        Assert.Equal(1f, probe.B);
    }

    [Fact]
    public void LaterEntryForTheSameMemberWins()
    {
        var world = new TweenWorld();
        var probe = new Probe();
        RezTween.To(probe, 1f, "a:10", "a:20");

        // Step three is halfway, so 10 is half of the later target, 20; had the first entry won,
        // the value here would be 5.
        world.Step(3);
        Assert.Equal(10f, probe.A);

        world.Step(2);
        Assert.Equal(20f, probe.A);
    }

    /// <summary>
    /// A zero or negative duration writes the end value inside the call to To, and the tween is not
    /// listed with the driver. OnComplete waits for the next pass, which lets a caller set it after
    /// To has returned.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ZeroDurationJumpsToTheEndAndCompletesAtTheNextPass(float duration)
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        var tween = RezTween.To(progress, duration, "Value:100");
        var completions = 0;
        var otherCallbacks = 0;
        tween.OnComplete = () => completions++;
        tween.OnStart = () => otherCallbacks++;
        tween.OnUpdate = () => otherCallbacks++;

        Assert.Equal(100f, progress.Value);
        Assert.Equal(0, completions);
        Assert.DoesNotContain(tween, world.Driver.Tweens);

        world.Step(4);

        Assert.Equal(1, completions);
        Assert.Equal(0, otherCallbacks);
    }

    [Fact]
    public void ZeroDurationValueRangeNeverCallsItsUpdate()
    {
        var world = new TweenWorld();
        var calls = 0;

        RezTween.ValueRange(0f, 10f, 0f, _ => calls++);
        world.Step(3);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void ValueRangeReportsTheCurrentValueAfterEveryStep()
    {
        var world = new TweenWorld();
        var values = new List<float>();

        RezTween.ValueRange(10f, 20f, 1f, values.Add);
        world.Step(8);

        Assert.Equal([10f, 12.5f, 15f, 17.5f, 20f], values);
    }

    /// <summary>
    /// The running tween stands at 25 and writes 50 in the next pass and 75 in the one after.
    /// Checking after two steps matters: the first ends with -5 on the member, and the second puts
    /// the running value back.
    /// </summary>
    [Fact]
    public void ZeroDurationDoesNotReplaceARunningTween()
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        var running = RezTween.To(progress, 1f, "Value:100");
        world.Step(2);

        RezTween.To(progress, 0f, "Value:-5");
        Assert.Equal(-5f, progress.Value);

        // The zero-length tween's completion at the end of the next pass writes its end once more.
        world.Step(2);
        Assert.Contains(running, world.Driver.Tweens);
        Assert.Equal(75f, progress.Value);
    }

    [Fact]
    public void PauseFreezesAndRestartBeginsTheCycleAgain()
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);
        var tween = RezTween.To(progress, 1f, "Value:100");
        world.Step(3);

        tween.Pause();
        // Four steps would be enough to finish the tween if its clock ran on during the pause.
        world.Step(4);
        Assert.Equal(50f, progress.Value);

        tween.Resume();
        world.Step();
        Assert.Equal(75f, progress.Value);

        tween.Pause();
        // Restart writes the start value at once and lifts the pause. The first step after it
        // writes 0 again, so two steps lead to 25, not 50.
        tween.Restart();
        Assert.Equal(0f, progress.Value);
        Assert.False(tween.IsPaused);
        world.Step(2);
        Assert.Equal(25f, progress.Value);
    }

    /// <summary>
    /// Progress reaches 1 in the fifth step, where OnUpdate runs ahead of OnComplete, so destroying
    /// the tween there has to cancel a completion due in the same step.
    /// </summary>
    [Fact]
    public void TweenDestroyedInItsLastUpdateDoesNotComplete()
    {
        var world = new TweenWorld();
        var tween = RezTween.To(new TweenProgress(0f), 1f, "Value:100");
        var completions = 0;
        tween.OnUpdate = () =>
        {
            if (tween.Progress >= 1f) tween.Destroy();
        };
        tween.OnComplete = () => completions++;

        world.Step(8);

        Assert.Equal(0, completions);
        Assert.DoesNotContain(tween, world.Driver.Tweens);
    }

    [Fact]
    public void DestroyedTargetDropsTheTweenSilently()
    {
        var world = new TweenWorld();
        var thing = world.NewObject();
        var tween = RezTween.MoveTo(thing, 1f, "x:100");
        var completions = 0;
        tween.OnComplete = () => completions++;
        world.Step(2);

        thing.Destroy();
        world.Step(6);

        Assert.Equal(0, completions);
        Assert.DoesNotContain(tween, world.Driver.Tweens);
        Assert.False(world.LoggedAnyError);
    }

    /// <summary>
    /// The exception must not escape from Step: it ends up in the log, and the tween is dropped
    /// without completing.
    /// </summary>
    [Fact]
    public void FailingCallbackDropsTheTweenAndIsLogged()
    {
        var world = new TweenWorld();
        var tween = RezTween.To(new TweenProgress(0f), 1f, "Value:100");
        var completions = 0;
        tween.OnUpdate = () => throw new InvalidOperationException("broken callback");
        tween.OnComplete = () => completions++;

        world.Step(8);

        Assert.Equal(0, completions);
        Assert.DoesNotContain(tween, world.Driver.Tweens);
        Assert.True(world.Logged(LogLevel.Error, "broken callback"));
    }

    /// <summary>
    /// A null target still yields a tween object, not null, so callers can set callbacks without a
    /// check; the problem shows up in the log alone.
    /// </summary>
    [Fact]
    public void AbsentTargetGivesAnInertTween()
    {
        var world = new TweenWorld();
        var callbacks = 0;

        var tweens = new[] { RezTween.To(null, 1f, "x:1"), RezTween.To(null, 0f, "x:1"), RezTween.MoveBy(null, 1f, "x:1") };
        foreach (var tween in tweens)
        {
            tween.OnStart = tween.OnUpdate = tween.OnComplete = () => callbacks++;
        }
        world.Step(8);

        Assert.True(world.Logged(LogLevel.Error, "Can't tween a null object!"));
        Assert.Equal(0, callbacks);
        Assert.Empty(world.Driver.Tweens);
    }

    /// <summary>
    /// An unknown member name costs just its own entry and is logged as Info, not as an error.
    /// </summary>
    [Fact]
    public void MissingMemberIsReportedAndTheRestRuns()
    {
        var world = new TweenWorld();
        var progress = new TweenProgress(0f);

        RezTween.To(progress, 1f, "q:5", "Value:10");
        world.Step(5);

        Assert.True(world.Logged(LogLevel.Info, "There's no property with name q in TweenProgress(0)"));
        Assert.Equal(10f, progress.Value);
    }
}
