/*
 * Covers tasks written as iterators that a component runs across frames: what each kind of wait
 * costs, nesting, awaiting another task, stopping and failing. A task runs up to its first yield
 * inside StartTask and is then resumed by the frames that Step drives. The routines write to one
 * shared list, often with the frame number, and the tests compare that list with the expected
 * frames. Frames last a fixed 0.1 seconds, which makes the timed waits predictable.
 */
using System.Collections;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;

namespace WordSearch.Tests.Engine.Tasks;

public class TaskTests
{
    private readonly HeadlessWorld headless = new(frameSeconds: 0.1f);
    private readonly List<string> steps = [];
    private readonly Component owner;

    public TaskTests()
    {
        // Tasks need an owner on an active object, so one is attached to the live scene before
        // each test.
        owner = new SceneObject("owner", headless.World.Root).AddComponent<Idle>();
    }

    /// <summary>
    /// Has no hooks of its own, so only the routines write to the list.
    /// </summary>
    private sealed class Idle : Component
    {
    }

    private IEnumerator WaitSeconds(float seconds)
    {
        steps.Add($"begin@{headless.World.Time.FrameCount}");
        yield return Wait.Seconds(seconds);
        steps.Add($"end@{headless.World.Time.FrameCount}");
    }

    /// <summary>
    /// For 0.25 the wait is due at 0.35; frames 2 and 3 reach 0.2 and 0.3, and frame 4 at 0.4 is
    /// the first past it. A wait of 0 is already due but still takes one frame.
    /// </summary>
    [Theory]
    // Started after frame 1 (time 0.1) with 0.1 s frames: the wait is over at the first frame whose time reaches 0.1 + seconds.
    [InlineData(0.1f, 2)]
    [InlineData(0.25f, 4)]
    [InlineData(1f, 11)]
    [InlineData(0f, 2)]
    public void SecondsWaitResumesAtTheFirstFrameWhenTheTimeHasPassed(float seconds, int resumeFrame)
    {
        headless.Step();
        owner.StartTask(WaitSeconds(seconds));

        headless.Step(12);

        // The begin line carries frame 1, the frame before the twelve steps, because the routine's
        // first part ran inside StartTask.
        Assert.Equal(["begin@1", $"end@{resumeFrame}"], steps);
    }

    [Fact]
    public void NullWaitsExactlyOneFrame()
    {
        IEnumerator Frames()
        {
            for (var i = 0; i < 3; i++)
            {
                steps.Add($"frame {headless.World.Time.FrameCount}");
                yield return null;
            }
        }
        headless.Step();

        owner.StartTask(Frames());
        // More frames than the routine needs, so a routine that ran on too long would show up as
        // extra lines.
        headless.Step(5);

        Assert.Equal(["frame 1", "frame 2", "frame 3"], steps);
    }

    [Fact]
    public void UntilResumesAfterUpdateOfTheFrameTheConditionBecomesTrue()
    {
        var flag = false;
        IEnumerator Waiting()
        {
            yield return Wait.Until(() => flag);
            steps.Add($"resumed@{headless.World.Time.FrameCount}");
        }
        owner.StartTask(Waiting());
        headless.Step(3);
        Assert.Empty(steps);

        // Changed between two frames: three have passed, so the fourth is the first in which the
        // condition can be seen as true.
        flag = true;
        headless.Step();

        Assert.Equal(["resumed@4"], steps);
    }

    public static TheoryData<string, int> CountedWaits => new()
    {
        // wait, frame at which the task resumes when started after frame 1
        { "frames 3", 4 },
        { "frames 0", 2 },  // never less than one frame
        { "while count < 5", 5 },
    };

    [Theory]
    [MemberData(nameof(CountedWaits))]
    public void FrameAndWhileWaitsCountFrames(string wait, int resumeFrame)
    {
        IEnumerator Waiting()
        {
            // The wait is built here from a name because the case data is static and cannot reach
            // this instance's world, which the frame condition reads.
            yield return wait switch
            {
                "frames 3" => Wait.Frames(3),
                "frames 0" => Wait.Frames(0),
                _ => Wait.While(() => headless.World.Time.FrameCount < 5),
            };
            steps.Add($"resumed@{headless.World.Time.FrameCount}");
        }
        headless.Step();

        owner.StartTask(Waiting());
        headless.Step(6);

        Assert.Equal([$"resumed@{resumeFrame}"], steps);
    }

    [Fact]
    public void EndOfFrameResumesAfterTheDrawListInTheSameFrame()
    {
        // Writes into the same list as the task, so hooks and task lines can be compared in one
        // order.
        var recorder = new SceneObject("r", headless.World.Root).AddComponent(new Scene.LifecycleRecorder { Calls = steps, Tag = "r" });
        headless.Step();
        steps.Clear();
        IEnumerator AtEnd()
        {
            yield return Wait.EndOfFrame;
            steps.Add("end of frame");
        }
        recorder.OnUpdate = () =>
        {
            // Cleared so that the task is started in one frame only.
            recorder.OnUpdate = null;
            recorder.StartTask(AtEnd());
        };

        headless.Step();

        Assert.Equal(["r.Update", "r.LateUpdate", "end of frame"], steps);
    }

    [Fact]
    public void NestedRoutinesRunInsideAndAnotherTaskCanBeAwaited()
    {
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return null;
            steps.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("outer after inner");
        }
        // Must be started before the follower, which yields this handle and goes on only when the
        // whole outer routine, including the nested one, has finished.
        var first = owner.StartTask(Outer());
        IEnumerator Follower()
        {
            yield return first;
            steps.Add("follower");
        }
        owner.StartTask(Follower());

        headless.Step(3);

        Assert.Equal(["inner", "inner done", "outer after inner", "follower"], steps);
        Assert.True(first.IsDone);
    }

    [Fact]
    public void TasksStopWhenTheirObjectIsDeactivatedOrStopped()
    {
        IEnumerator Forever()
        {
            while (true)
            {
                steps.Add("tick");
                yield return null;
            }
        }
        var handle = owner.StartTask(Forever());
        headless.Step();
        owner.SceneObject.SetActive(false);
        headless.Step(3);
        // One tick came from StartTask and one from the single frame; the three frames after
        // deactivation added none.
        Assert.Equal(2, steps.Count);
        Assert.True(handle.IsDone);

        owner.SceneObject.SetActive(true);
        var second = owner.StartTask(Forever());
        owner.StopTask(second);
        headless.Step();

        // The third tick is the second task's first part, run before it was stopped. The count
        // also shows that reactivating the object does not revive the first task.
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void FailingTaskIsLoggedAndStopped()
    {
        IEnumerator Failing()
        {
            // Puts the exception into a later frame, so it is thrown while the world resumes tasks
            // and not inside StartTask.
            yield return null;
            throw new InvalidOperationException("task broke");
        }

        var handle = owner.StartTask(Failing());
        headless.Step(2);

        Assert.True(handle.IsDone);
        Assert.True(headless.World.Log.Contains(LogLevel.Error, "task broke"));
    }

    [Fact]
    public void InactiveComponentCannotStartATask()
    {
        owner.SceneObject.SetActive(false);

        var handle = owner.StartTask(WaitSeconds(1f));

        // The caller gets a finished handle, and the empty list shows that not even the part
        // before the first yield ran.
        Assert.True(handle.IsDone);
        Assert.Empty(steps);
    }
}
