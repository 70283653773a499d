using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;
using WordSearch.Game.Ui;
using WordSearch.Game.Words;

namespace WordSearch.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>Id of the screen that holds the grid and the word list.</summary>
    /// <summary>Shown on the game screen when no casual board could be generated.</summary>
    public const string BoardNotGeneratedMessage = "問題を作れませんでした。\nもう一度ためしてください。";

    /// <summary>Shown on the game screen when a level's board cannot be opened.</summary>
    public const string LevelNotOpenedMessage = "このレベルを開けませんでした。";

    /// <summary>Starts a Progress level: its board in progress when there is one, otherwise its level file.</summary>
    public void StartLevel(CategoryInfo category, int levelIndex)
    {
        ActiveCategoryInfo = category;
        ActiveLevelIndex = levelIndex;
        LastActiveLevelIndex = levelIndex;
        ActiveDifficultyIndex = -1;
        ActiveGameMode = GameMode.Progress;
        var categoryIndex = content.categoryInfos.FindIndex(c => c.saveId == category.saveId);
        if (categoryIndex >= 0) LastCategoryIndex = categoryIndex;
        var board = progress.GetSavedBoard(category, levelIndex) ?? LoadLevel(category, levelIndex);
        if (board is null)
        {
            ShowGameScreen();
            ShowNoBoard(LevelNotOpenedMessage, tryAgain: null);
            return;
        }
        SetupGame(board);
        progress.SetBoardInProgress(board, category, levelIndex);
        ShowGameScreen();
        CompleteIfEveryWordIsFound(board);
    }

    /// <summary>
    /// Starts the first playable level after the category's highest completed one, stepping over broken files; when the
    /// category has none left, the next open category's (see <see cref="NextLevelToPlay"/>); when no open category has
    /// one, the category's last playable level again.
    /// </summary>
    public void StartNextLevel(CategoryInfo category)
    {
        if (NextLevelToPlay(category) is var (next, levelIndex))
        {
            StartLevel(next, levelIndex);
            return;
        }
        var last = category.levelFiles.FindLastIndex(level => level.IsPlayable);
        StartLevel(category, Math.Max(last, 0));
    }

    /// <summary>
    /// Where play goes on from the category: its next playable level, else the next playable level of the first open
    /// category after it in list order (round to the start); null when every open category is completed.
    /// </summary>
    public (CategoryInfo Category, int LevelIndex)? NextLevelToPlay(CategoryInfo category)
    {
        if (progress.NextPlayableLevel(category) is { } level) return (category, level);
        var index = content.categoryInfos.IndexOf(category);
        if (progress.NextCategoryWithLevels(content.categoryInfos, index + 1) is not { } next) return null;
        return (next, progress.NextPlayableLevel(next)!.Value);
    }

    /// <summary>Generates a new casual board of the difficulty from the category's words and shows the game screen meanwhile.</summary>
    public void StartCasual(CategoryInfo category, int difficultyIndex) => StartCasual(category, difficultyIndex, null);

    /// <summary>
    /// A review board: a casual board of the difficulty made from the words given (those due for review), up to the
    /// difficulty's word count and only words that fit its grid; it is played and saved like any casual board.
    /// </summary>
    public void StartReview(CategoryInfo category, int difficultyIndex, IReadOnlyList<string> words) => StartCasual(category, difficultyIndex, words);

    public bool IsReviewBoard => ActiveGameMode == GameMode.Casual && reviewWords is not null;

    private void StartCasual(CategoryInfo category, int difficultyIndex, IReadOnlyList<string>? words)
    {
        GiveUpCasualBoard(category);
        reviewWords = words;
        ActiveCategoryInfo = category;
        ActiveDifficultyIndex = difficultyIndex;
        ActiveLevelIndex = PlayerProgress.CasualLevelIndex;
        ActiveGameMode = GameMode.Casual;
        parts.CharacterGrid.Clear();
        parts.WordList.Clear();
        parts.GameScreen.HideBoardFailed();
        GenerateRandomBoard(content.difficultyInfos[difficultyIndex]);
        ShowGameScreen();
    }

    /// <summary>Resumes the category's saved casual board; without one, logs it and changes nothing.</summary>
    public void ContinueCasual(CategoryInfo category)
    {
        var board = progress.GetSavedBoard(category, PlayerProgress.CasualLevelIndex);
        if (board is null)
        {
            log.Error(Prefix + "ContinueCasual: There is no saved casual board for category " + category.saveId);
            return;
        }
        ActiveCategoryInfo = category;
        ActiveDifficultyIndex = board.difficultyIndex;
        ActiveLevelIndex = PlayerProgress.CasualLevelIndex;
        ActiveGameMode = GameMode.Casual;
        SetupGame(board);
        ShowGameScreen();
        CompleteIfEveryWordIsFound(board);
    }

    // A board saved after its last word was found but before that word's flight ended was never completed; left so,
    // it would open with nothing to find and its level could never be passed.
    private void CompleteIfEveryWordIsFound(Board board)
    {
        if (board.words.Count == 0 || !board.words.All(board.foundWords.Contains) || completedBoard == board) return;
        completedBoard = board;
        BoardCompleted();
    }

    private Board? LoadLevel(CategoryInfo category, int levelIndex)
    {
        if (levelIndex >= 0 && levelIndex < category.levelFiles.Count) return content.LoadLevelFile(category.levelFiles[levelIndex]);
        log.Error(Prefix + "The category " + category.saveId + " has no level index " + levelIndex);
        return null;
    }

    private void GenerateRandomBoard(DifficultyInfo difficulty)
    {
        // Drawn from the world's random numbers, so a world's seed repeats its casual boards too.
        var config = CasualWords.Config(content, ActiveCategoryInfo!, difficulty, World.Random, reviewWords);
        ActiveGameState = GameState.GeneratingBoard;
        parts.GameScreen.SetLoading(true);
        boardGenerator.CreateBoard(config, OnCasualBoardCreated);
    }

    // A new casual board replaces the one in progress: the words it still hid were given up.
    private void GiveUpCasualBoard(CategoryInfo category)
    {
        if (progress.GetSavedBoard(category, PlayerProgress.CasualLevelIndex) is not { } replaced) return;
        var key = PlayerProgress.GetSaveKey(category, PlayerProgress.CasualLevelIndex);
        foreach (var word in replaced.words)
        {
            if (!replaced.foundWords.Contains(word)) parts.Analytics.WordGivenUp(word, key, category.saveId);
        }
    }

    private void OnCasualBoardCreated(Board? board)
    {
        var category = ActiveCategoryInfo!;
        // A board without words could never be completed; it is no board.
        if (board is null || board.words.Count == 0)
        {
            log.Error(Prefix + "No casual board could be generated for category " + category.saveId);
            ShowNoBoard(BoardNotGeneratedMessage, tryAgain: RetryCasualBoard);
            return;
        }
        board.difficultyIndex = ActiveDifficultyIndex;
        SetupGame(board);
        progress.SetBoardInProgress(board, category, PlayerProgress.CasualLevelIndex);
        parts.GameScreen.SetLoading(false);
    }

    private void RetryCasualBoard()
    {
        parts.GameScreen.HideBoardFailed();
        GenerateRandomBoard(content.difficultyInfos[ActiveDifficultyIndex]);
    }

    // The screen stays usable: the message says what happened and offers the way back (and another try).
    private void ShowNoBoard(string message, Action? tryAgain)
    {
        ActiveGameState = GameState.None;
        ActiveBoard = null;
        parts.CharacterGrid.Clear();
        parts.WordList.Clear();
        parts.GameScreen.SetLoading(false);
        parts.GameScreen.ShowBoardFailed(message, tryAgain, parts.Screens.Back);
    }

    private void SetupGame(Board board)
    {
        var category = ActiveCategoryInfo!;
        ActiveBoard = board;
        board.TranslateWords(category, log);
        board.PrepareHints(category, log);
        var grid = parts.CharacterGrid;
        var wordList = parts.WordList;
        grid.Setup(board);
        wordList.Setup(board);
        World.Layout.RebuildNow(World.Root);
        // Copies: the grid records hints on the board while they are shown again.
        foreach (var word in board.foundWords.ToList())
        {
            grid.SetWordFound(word);
            wordList.SetWordFound(word);
        }
        foreach (var letter in board.letterHintsUsed.ToList()) grid.ShowLetterHint(letter);
        foreach (var word in board.wordHintsUsed.ToList()) wordList.HighlightWordListItem(word, grid.ShowWordFind(word));
        if (board.removeHintUsed) grid.ShowRemoveHint(true);
        ActiveGameState = GameState.BoardActive;
        boardOpenedAt = World.Time.Elapsed;
        translationsOpened.Clear();
        parts.Analytics.BoardStarted(ActiveBoardKey, category.saveId);
    }

    private void ShowGameScreen()
    {
        TryShowInterstitialAd();
        parts.Screens.Show(ScreenIds.Game);
    }

    // Counts game-screen openings, not completed levels; the game does not wait for the ad.
    private void TryShowInterstitialAd()
    {
        if (parts.Tutorial.IsPlaying) return;
        if (pacing.CountOpening() is not { } message) return;
        World.Log.Info(message);
        parts.Ads.ShowInterstitial(null, null);
    }
}
