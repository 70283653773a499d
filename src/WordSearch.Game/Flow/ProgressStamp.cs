using WordSearch.Game.Content;

namespace WordSearch.Game.Flow;

/// <summary>
/// A cheap summary of what the player could lose: the board in play and what was found and hinted on it, the amounts
/// and the completed levels. Every change the player makes moves at least one of these, so the game manager compares
/// it each frame and asks for a save when it moved, instead of every place that changes progress remembering to.
/// </summary>
public readonly record struct ProgressStamp(
    Board? Board, int Found, int ExtraWords, int WordHints, int LetterHints, int RemoveHints,
    int Coins, int Keys, int LetterStock, int RemoveStock, int WordStock, int Points, int CompletedLevels, int UnlockedCategories, int ExtraLetters)
{
    public static ProgressStamp Of(GameManager manager)
    {
        var board = manager.ActiveBoard;
        return new ProgressStamp(
            board,
            board?.foundWords.Count ?? 0,
            board?.foundExtraWords.Count ?? 0,
            board?.wordHintsUsed.Count ?? 0,
            board?.letterHintsUsed.Count ?? 0,
            board?.removeHintUsedNum ?? 0,
            manager.Coins,
            manager.Keys,
            manager.NumLetterHints,
            manager.NumRemoveHints,
            manager.NumWordHints,
            manager.GamePoints,
            manager.CompletedLevels,
            manager.UnlockedCategories.Count,
            manager.NumExtraWordLettersFound);
    }
}
