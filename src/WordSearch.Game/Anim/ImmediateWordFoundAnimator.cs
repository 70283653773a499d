using WordSearch.Engine.Scene;
using WordSearch.Game.Play;

namespace WordSearch.Game.Anim;

/// <summary>Stands in for the word-found animation until it exists: a found word arrives at once, greyed letters grey at once.</summary>
public sealed class ImmediateWordFoundAnimator : IWordFoundAnimator
{
    public Action? OnComplete
    {
        get => null;
        set => value?.Invoke();
    }

    public void OnFoundWord(string word, SceneObject highlight, IReadOnlyList<CharacterGridItem> characterItems)
    {
    }

    public void OnFoundExtraWord(IReadOnlyList<CharacterGridItem> characterItems, Action onFinished) => onFinished();

    public void OnRemoveHint(IReadOnlyList<CharacterGridItem> characterItems)
    {
        foreach (var item in characterItems) item.characterText.Color = item.characterText.Color.WithAlpha(0.5f);
    }
}
