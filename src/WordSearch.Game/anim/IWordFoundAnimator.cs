namespace WordSearch.Game.Anim;

/// <summary>The found-word animation as the game manager sees it: the action to run when the next found word has arrived.</summary>
public interface IWordFoundAnimator
{
    /// <summary>Read when the grid starts a found word's animation; runs once that word has reached the word list.</summary>
    Action? OnComplete { get; set; }
}
