using WordSearch.Engine;
using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

/// <summary>The word list under the grid as the game manager drives it.</summary>
public interface IWordList
{
    void Initialize();

    void Clear();

    void Setup(Board board);

    void SetWordFound(string word);

    /// <summary>Starts painting a hinted word's entry in the colour of its mark on the grid.</summary>
    void HighlightWordListItem(string word, Color highlightColor);
}
