using WordSearch.Engine;
using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

/// <summary>The letter grid as the game manager drives it: lay out a board, mark words, show hints.</summary>
public interface ICharacterGrid
{
    void Initialize();

    /// <summary>Empties the grid while a new board is generated.</summary>
    void Clear();

    void Setup(Board board);

    void SetWordFound(string word);

    /// <summary>Shows every occurrence of the letter.</summary>
    void ShowLetterHint(char letter);

    /// <summary>Shows where the word starts and records the hint on the board; returns the mark's colour, for the word's entry.</summary>
    Color ShowWordFind(string word);

    /// <summary>Removes the next filler letters; with restore, brings back the removals recorded on the board.</summary>
    void ShowRemoveHint(bool restore);

    /// <summary>Whether a remove-letters hint would still take filler letters off.</summary>
    bool AvailableRandomCharacters();
}
