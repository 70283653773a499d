namespace WordSearch.Engine.Tasks;

public enum WaitKind
{
    Seconds,
    EndOfFrame,
    Until,
    While,
    Frames,
}
