/*
 * Steps iterators cooperatively, with one list of tasks shared by starting, stopping and the two
 * passes. Start runs a routine through Advance until it yields something to wait for, which
 * Suspend records on the task. Each pass then polls the recorded waits with IsReady and advances
 * the tasks that are due. Stopping, failing and ending go through Finish, which only marks the
 * task; its entry leaves the list at the end of a pass.
 */
using System.Collections;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Tasks;

/// <summary>
/// Runs the tasks of one world. A task runs at once up to its first wait; after that it resumes in the task pass
/// (after Update) or, for <see cref="Wait.EndOfFrame"/>, in the end-of-frame pass. A task that throws is logged and stopped.
/// </summary>
internal sealed class TaskRunner(World world)
{
    private readonly List<RunningTask> tasks = [];

    public TaskHandle Start(Component owner, IEnumerator routine)
    {
        var task = new RunningTask(owner, routine);
        if (!owner.IsLive)
        {
            world.Log.Warning($"[Tasks] {owner} is not active; the task does not start");
            // The handle is returned already done, so a task that yields it does not wait forever.
            task.Handle.IsDone = true;
            return task.Handle;
        }
        // Listed before its first step, so that a Stop or StopAll made from inside that step finds
        // it.
        tasks.Add(task);
        Advance(task);
        return task.Handle;
    }

    public void Stop(TaskHandle handle)
    {
        foreach (var task in tasks)
        {
            if (task.Handle == handle) task.Finish();
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var task in tasks)
        {
            if (task.Owner == owner) task.Finish();
        }
    }

    /// <summary>The pass after Update: resumes every task whose wait is over (tasks started during the pass wait for the next).</summary>
    public void RunFramePass() => RunPass(endOfFrame: false);

    public void RunEndOfFramePass() => RunPass(endOfFrame: true);

    private void RunPass(bool endOfFrame)
    {
        var count = tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var task = tasks[i];
            // IsReady comes last because it may call a wait's condition, which should run only for
            // unfinished tasks in the pass they wait for.
            if (task.Handle.IsDone || task.WaitsForEndOfFrame != endOfFrame || !IsReady(task)) continue;
            Advance(task);
        }
        // Removing inside the loop would shift the indexes and skip tasks.
        tasks.RemoveAll(t => t.Handle.IsDone);
    }

    private bool IsReady(RunningTask task)
    {
        switch (task.Wait)
        {
            case TaskHandle other:
                // When the awaited task ends during this pass, a waiter listed after it resumes in
                // the same pass, one listed before it in the next.
                return other.IsDone;
            case WaitInstruction wait:
                return wait.Kind switch
                {
                    // A small tolerance keeps float frame steps from costing a whole extra frame.
                    WaitKind.Seconds => world.Time.Elapsed + 1e-6 >= task.ResumeAt,
                    WaitKind.Frames => world.Time.FrameCount >= task.ResumeAt,
                    WaitKind.Until => Check(task, wait.Condition!, true),
                    WaitKind.While => Check(task, wait.Condition!, false),
                    _ => true,
                };
            default:
                // A task that yielded null in frame 10, before that frame's pass, is passed over
                // there and resumes in frame 11.
                return world.Time.FrameCount > task.SuspendedFrame;
        }
    }

    private bool Check(RunningTask task, Func<bool> condition, bool wanted)
    {
        try
        {
            return condition() == wanted;
        }
        catch (Exception exception)
        {
            world.Log.Error($"[Tasks] a wait condition of {task.Owner} failed: {exception}");
            task.Finish();
            return false;
        }
    }

    // Steps the task until it yields a wait that is not over yet, or ends.
    private void Advance(RunningTask task)
    {
        task.Wait = null;
        // Without the reset, a task that yields null after an end-of-frame wait would keep
        // resuming in the end-of-frame pass.
        task.WaitsForEndOfFrame = false;
        while (!task.Handle.IsDone)
        {
            var routine = task.Stack.Peek();
            bool moved;
            try
            {
                moved = routine.MoveNext();
            }
            catch (Exception exception)
            {
                world.Log.Error($"[Tasks] a task of {task.Owner} failed: {exception}");
                task.Finish();
                return;
            }
            // The step may have stopped its own task, which empties the stack, so whatever it
            // yielded is dropped.
            if (task.Handle.IsDone) return;
            if (!moved)
            {
                // The routine that yielded the finished one continues at once, without losing a
                // frame.
                task.Stack.Pop();
                if (task.Stack.Count == 0) task.Finish();
                continue;
            }
            if (routine.Current is IEnumerator nested)
            {
                task.Stack.Push(nested);
                continue;
            }
            Suspend(task, routine.Current);
            return;
        }
    }

    private void Suspend(RunningTask task, object? yielded)
    {
        task.Wait = yielded;
        task.SuspendedFrame = world.Time.FrameCount;
        if (yielded is WaitInstruction wait)
        {
            // Frames(3) yielded in frame 10 gives 13; zero or a negative count is raised to one,
            // giving 11.
            task.ResumeAt = wait.Kind switch
            {
                WaitKind.Seconds => world.Time.Elapsed + wait.Amount,
                WaitKind.Frames => world.Time.FrameCount + Math.Max(1, (int)wait.Amount),
                _ => 0,
            };
            task.WaitsForEndOfFrame = wait.Kind == WaitKind.EndOfFrame;
        }
    }

    private sealed class RunningTask(Component owner, IEnumerator routine)
    {
        public Component Owner { get; } = owner;
        public Stack<IEnumerator> Stack { get; } = new([routine]);
        public TaskHandle Handle { get; } = new();
        public object? Wait { get; set; }
        public bool WaitsForEndOfFrame { get; set; }
        public int SuspendedFrame { get; set; }
        /// <summary>
        /// World time in seconds or a frame number, depending on the kind of wait.
        /// </summary>
        public double ResumeAt { get; set; }

        public void Finish()
        {
            Handle.IsDone = true;
            Stack.Clear();
        }
    }
}
