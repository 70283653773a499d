using WordSearch.Engine;
using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

/// <summary>Does nothing in place of the letter grid, for a game manager built without one: it has no letters to remove.</summary>
public sealed class NoCharacterGrid : ICharacterGrid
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

    public void ShowLetterHint(char letter)
    {
    }

    public Color ShowWordFind(string word) => Color.White;

    public void ShowRemoveHint(bool restore)
    {
    }

    public bool AvailableRandomCharacters() => false;
}
