using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

/// <summary>What the level-complete sequence takes from the letter grid.</summary>
public interface ILevelCompleteGrid
{
    /// <summary>The found-word highlights in the grid's order; the sequence turns them into balls and destroys them.</summary>
    IReadOnlyList<Image> Highlights { get; }

    /// <summary>Forgets the word-hint highlights and returns every letter-hint highlight to its pool.</summary>
    void ClearHintHighlights();

    /// <summary>Fades out the letters that belong to no found word and returns the texts of those that do.</summary>
    Text[] HideNonHighlightedItems();
}
