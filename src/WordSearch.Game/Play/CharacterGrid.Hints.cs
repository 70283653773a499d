using System.Numerics;
using WordSearch.Engine;

namespace WordSearch.Game.Play;

public sealed partial class CharacterGrid
{
    // Each use of the remove-letters hint greys this many more filler letters.
    private const int RemovedLettersPerHint = 4;

    /// <summary>Marks the first letter of the word with a single-cell capsule and records the hint; returns the mark's colour.</summary>
    public Color ShowWordFind(string word)
    {
        if (currentBoard?.wordPlacements.Find(p => p.word == word) is not { } placement) return letterColor;
        var item = characterItems[placement.startingPosition.row][placement.startingPosition.col];
        var mark = CreateHighlight();
        findHighlights[word] = mark;
        PositionHighlight(mark, item, item);
        SetTextColor(item, item, letterHighlightedColor, isHighlighted: true);
        currentBoard.wordHintsUsed.Add(word);
        return mark.Color;
    }

    /// <summary>Marks every cell holding the letter, found or not, filler or not.</summary>
    public void ShowLetterHint(char letter)
    {
        if (currentBoard is not { } board) return;
        var side = ScaledHightlightLetterSize;
        for (var r = 0; r < board.rows; r++)
        {
            for (var c = 0; c < board.cols; c++)
            {
                if (board.boardCharacters[r][c] != letter) continue;
                var mark = highlightLetterPool.GetObject(highlighLetterContainer);
                mark.Transform.SizeDelta = new Vector2(side, side);
                mark.Transform.AnchoredPosition = CellPosition(characterItems[r][c]);
            }
        }
    }

    /// <summary>Greys the next filler letters (buying), or greys again those recorded on the board (restoring).</summary>
    public void ShowRemoveHint(bool load)
    {
        if (currentBoard is not { } board) return;
        if (load)
        {
            if (board.removeHintUsed) HighlightRandomCharacters();
            return;
        }
        if (board.removeHintUsed && !AvailableRandomCharacters())
        {
            HighlightRandomCharacters();
            return;
        }
        board.removeHintUsed = true;
        var before = selectedRandomCharacterItems.Count;
        UpdateSelectedRemoveCharacterItems(increment: true);
        Animator.OnRemoveHint(selectedRandomCharacterItems.Skip(before).ToList());
    }

    /// <summary>Whether some filler letter is not greyed yet.</summary>
    public bool AvailableRandomCharacters() =>
        currentBoard is { } board && RemovedLettersPerHint * board.removeHintUsedNum < RandomCharacterItems().Count();

    /// <summary>Greys the filler letters the board's remove-hint count takes off.</summary>
    public void HighlightRandomCharacters()
    {
        UpdateSelectedRemoveCharacterItems(increment: false);
        GreyRandomCharacters();
    }

    /// <summary>Chooses the greyed filler letters again: the first 4 per use, in row-major order; increment counts one more use.</summary>
    public void UpdateSelectedRemoveCharacterItems(bool increment)
    {
        selectedRandomCharacterItems.Clear();
        if (currentBoard is not { } board) return;
        if (increment) board.removeHintUsedNum++;
        selectedRandomCharacterItems.AddRange(RandomCharacterItems().Take(RemovedLettersPerHint * board.removeHintUsedNum));
    }

    private IEnumerable<CharacterGridItem> RandomCharacterItems() => characterItems.SelectMany(row => row).Where(item => item.IsRandom);
}
