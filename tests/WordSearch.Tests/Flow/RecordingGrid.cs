using WordSearch.Engine;
using WordSearch.Game.Content;
using WordSearch.Game.Play;

namespace WordSearch.Tests.Flow;

/// <summary>A letter grid that records what it was asked and keeps the board records the real grid keeps.</summary>
public sealed class RecordingGrid : ICharacterGrid
{
    private Board? board;

    public List<string> Calls { get; } = [];

    /// <summary>The colour every word mark is given.</summary>
    public Color MarkColor { get; set; } = Color.White;

    /// <summary>Whether a removal would still find filler letters.</summary>
    public bool LettersLeftToRemove { get; set; } = true;

    public void Initialize() => Calls.Add("Initialize");

    public void Clear() => Calls.Add("Clear");

    public void Setup(Board newBoard)
    {
        board = newBoard;
        Calls.Add("Setup");
    }

    public void SetWordFound(string word) => Calls.Add("SetWordFound " + word);

    public void ShowLetterHint(char letter) => Calls.Add("ShowLetterHint " + letter);

    public Color ShowWordFind(string word)
    {
        board!.wordHintsUsed.Add(word);
        Calls.Add("ShowWordFind " + word);
        return MarkColor;
    }

    public void ShowRemoveHint(bool restore)
    {
        if (!restore)
        {
            board!.removeHintUsed = true;
            board.removeHintUsedNum++;
        }
        Calls.Add("ShowRemoveHint " + restore);
    }

    public bool AvailableRandomCharacters() => LettersLeftToRemove;
}
