namespace WordSearch.Game.Anim;

/// <summary>Stands in for the word-found animation until it exists: a found word arrives at once.</summary>
public sealed class ImmediateWordFoundAnimator : IWordFoundAnimator
{
    public Action? OnComplete
    {
        get => null;
        set => value?.Invoke();
    }
}
