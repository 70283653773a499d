namespace WordSearch.Engine.Tasks;

/// <summary>A running (or finished) task; yield it from another task to wait for it.</summary>
public sealed class TaskHandle
{
    internal TaskHandle()
    {
    }

    /// <summary>True once the task ran to its end, was stopped, or failed.</summary>
    public bool IsDone { get; internal set; }
}
