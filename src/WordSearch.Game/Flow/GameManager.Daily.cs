using WordSearch.Game.Audio;
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Flow;

public sealed partial class GameManager
{
    private Action<Board, double>? dailyCompleted;

    /// <summary>
    /// Generates the daily puzzle's board from its config and shows the game screen meanwhile. The board is not kept
    /// as progress and pays no level reward; when it is completed <paramref name="onCompleted"/> gets it with the
    /// seconds it was open, instead of the level-complete popup.
    /// </summary>
    public void StartDaily(CategoryInfo category, int difficultyIndex, BoardConfig config, Action<Board, double> onCompleted)
    {
        ActiveCategoryInfo = category;
        ActiveDifficultyIndex = difficultyIndex;
        ActiveLevelIndex = PlayerProgress.DailyLevelIndex;
        ActiveGameMode = GameMode.Casual;
        dailyCompleted = onCompleted;
        parts.CharacterGrid.Clear();
        parts.WordList.Clear();
        parts.GameScreen.HideBoardFailed();
        ActiveGameState = GameState.GeneratingBoard;
        parts.GameScreen.SetLoading(true);
        boardGenerator.CreateBoard(config, OnDailyBoardCreated);
        ShowGameScreen();
    }

    private void OnDailyBoardCreated(Board? board)
    {
        // The day's board comes from its date alone: trying again would give the same result.
        if (board is null || board.words.Count == 0)
        {
            log.Error(Prefix + "No daily board could be generated for category " + ActiveCategoryInfo!.saveId);
            ShowNoBoard(BoardNotGeneratedMessage, tryAgain: null);
            return;
        }
        board.difficultyIndex = ActiveDifficultyIndex;
        SetupGame(board);
        parts.GameScreen.SetLoading(false);
    }

    private void CompleteDaily(Action<Board, double> daily, CategoryInfo category)
    {
        dailyCompleted = null;
        var seconds = SecondsOnBoard;
        parts.Sounds.Play(SoundIds.LevelComplete);
        parts.Analytics.BoardFinished(ActiveBoardKey, category.saveId, seconds);
        daily(ActiveBoard!, seconds);
        saveManager.Save();
    }
}
