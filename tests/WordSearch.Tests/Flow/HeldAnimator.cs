using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;
using WordSearch.Game.Play;

namespace WordSearch.Tests.Flow;

/// <summary>A found-word animation that holds each word's completion action until the test lets it arrive.</summary>
public sealed class HeldAnimator : IWordFoundAnimator
{
    public List<Action> Pending { get; } = [];

    public Action? OnComplete
    {
        get => Pending.LastOrDefault();
        set
        {
            if (value is not null) Pending.Add(value);
        }
    }

    public void OnFoundWord(string word, SceneObject highlight, IReadOnlyList<CharacterGridItem> characterItems)
    {
    }

    public void OnFoundExtraWord(IReadOnlyList<CharacterGridItem> characterItems, Action onFinished) => onFinished();

    public void OnRemoveHint(IReadOnlyList<CharacterGridItem> characterItems)
    {
    }

    /// <summary>Runs every held completion action in order.</summary>
    public void ArriveAll()
    {
        var arriving = Pending.ToList();
        Pending.Clear();
        foreach (var action in arriving) action();
    }
}
