using WordSearch.Engine.Scene;
using WordSearch.Game.Play;

namespace WordSearch.Game.Anim;

/// <summary>The found-word animations as the game manager and the letter grid see them.</summary>
public interface IWordFoundAnimator
{
    /// <summary>Read when the grid starts a found word's animation; runs once that word has reached the word list.</summary>
    Action? OnComplete { get; set; }

    /// <summary>A board word was found: its capsule and letters fly to its word-list entry.</summary>
    void OnFoundWord(string word, SceneObject highlight, IReadOnlyList<CharacterGridItem> characterItems);

    /// <summary>An extra word was found (no capsule); onFinished runs when its animation ends.</summary>
    void OnFoundExtraWord(IReadOnlyList<CharacterGridItem> characterItems, Action onFinished);

    /// <summary>The remove-letters hint greyed these letters; each ends at letter alpha 0.5.</summary>
    void OnRemoveHint(IReadOnlyList<CharacterGridItem> characterItems);
}
