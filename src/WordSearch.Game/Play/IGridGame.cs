namespace WordSearch.Game.Play;

/// <summary>What the grid asks of the game while the player drags: whether a board is in play, the word check and the extra-word call.</summary>
public interface IGridGame
{
    /// <summary>A board is being played, so selections count.</summary>
    bool IsBoardActive { get; }

    /// <summary>
    /// Checks a selection, forwards or backwards: the board word found, the new extra word (with
    /// <paramref name="isExtraWord"/> set), or null.
    /// </summary>
    string? OnWordSelected(string selectedWord, out bool isExtraWord);

    /// <summary>An extra word's letters reached their button.</summary>
    void FoundExtraWord(string word);
}
