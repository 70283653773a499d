using WordSearch.Engine;
using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

/// <summary>Does nothing in place of the word list, for a game manager built without one.</summary>
public sealed class NoWordList : IWordList
{
    public void Initialize()
    {
    }

    public void Clear()
    {
    }

    public void Setup(Board board)
    {
    }

    public void SetWordFound(string word)
    {
    }

    public void HighlightWordListItem(string word, Color highlightColor)
    {
    }
}
