namespace WordSearch.Engine.Tasks;

/// <summary>
/// What a task may yield. Yielding null waits one frame; a nested IEnumerator runs as a step of the task;
/// a <see cref="TaskHandle"/> waits until that task has finished.
/// </summary>
public static class Wait
{
    /// <summary>Resumes at the first frame at which the given number of seconds of world time has passed.</summary>
    public static WaitInstruction Seconds(float seconds) => new(WaitKind.Seconds, seconds, null);

    /// <summary>Resumes after the current frame's draw list is built, before deferred destroys.</summary>
    public static WaitInstruction EndOfFrame { get; } = new(WaitKind.EndOfFrame, 0f, null);

    /// <summary>Resumes at the first frame (checked each frame after Update) at which the condition holds.</summary>
    public static WaitInstruction Until(Func<bool> condition) => new(WaitKind.Until, 0f, condition);

    /// <summary>Resumes at the first frame at which the condition no longer holds.</summary>
    public static WaitInstruction While(Func<bool> condition) => new(WaitKind.While, 0f, condition);

    /// <summary>Resumes after the given number of frames.</summary>
    public static WaitInstruction Frames(int frames) => new(WaitKind.Frames, frames, null);
}
