namespace WordSearch.Engine.Tasks;

/// <summary>What a task waits for.</summary>
public enum WaitKind
{
    Seconds,
    EndOfFrame,
    Until,
    While,
    Frames,
}
