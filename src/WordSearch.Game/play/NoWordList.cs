using WordSearch.Engine;
using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

/// <summary>Stands in for the word list until it exists.</summary>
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
