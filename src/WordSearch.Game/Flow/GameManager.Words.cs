using System.Collections;
using System.Globalization;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Audio;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

public sealed partial class GameManager
{
    private const float LevelCompletedDelaySeconds = 0.5f;
    private const float LevelCompletedEffectDelaySeconds = 0.25f;

    private Board? completedBoard;
    private double boardOpenedAt;

    // The words of the review board being generated; null for an ordinary casual board.
    private IReadOnlyList<string>? reviewWords;

    // Words whose English side the player opened on this board: finding them afterwards was helped.
    private readonly HashSet<string> translationsOpened = [];

    /// <summary>The key of the board in play ("animals_3", "animals_-1" for the casual board), or "" with none.</summary>
    public string ActiveBoardKey => ActiveCategoryInfo is { } category ? PlayerProgress.GetSaveKey(category, ActiveLevelIndex) : "";

    private double SecondsOnBoard => World.Time.Elapsed - boardOpenedAt;

    /// <summary>The translation popup opened a word's English side; the learning log keeps it and the word counts as helped.</summary>
    public void TranslationOpened(string word)
    {
        if (ActiveBoard is null) return;
        translationsOpened.Add(word);
        parts.Analytics.TranslationOpened(word, ActiveBoardKey, ActiveCategoryInfo!.saveId);
    }

    /// <summary>
    /// Checks a selection on the grid, forwards or backwards: returns the board word found (its found-word
    /// animation completes it), the new extra word (with <paramref name="isExtraWord"/> set), or null.
    /// </summary>
    public string? OnWordSelected(string selectedWord, out bool isExtraWord)
    {
        isExtraWord = false;
        var board = ActiveBoard;
        if (board is null) return null;
        var reversed = new string(selectedWord.Reverse().ToArray());
        var tutorial = parts.Tutorial;
        foreach (var word in board.words)
        {
            if (board.foundWords.Contains(word))
            {
                if (tutorial.IsPlaying) tutorial.ContinueWithFoundWord(word);
                continue;
            }
            var compact = word.Replace(" ", "");
            if (selectedWord != compact && reversed != compact) continue;
            if (tutorial.IsPlaying && !tutorial.ContinueWithFoundWord(word)) return null;
            board.foundWords.Add(word);
            parts.Analytics.WordFound(word, ActiveBoardKey, ActiveCategoryInfo!.saveId, SecondsOnBoard,
                board.wordHintsUsed.Contains(word) || translationsOpened.Contains(word));
            parts.WordFoundAnimator.OnComplete = () => OnFoundWordArrived(board, word);
            return word;
        }
        if (board.foundExtraWords.Contains(selectedWord))
        {
            OnExtraWordFound?.Invoke(false);
            return null;
        }
        if (!content.ExtraWords.Contains(selectedWord) && !content.ExtraWords.Contains(reversed)) return null;
        board.foundExtraWords.Add(selectedWord);
        isExtraWord = true;
        return selectedWord;
    }

    // The last two words may arrive one after the other; the board is completed once.
    private void OnFoundWordArrived(Board board, string word)
    {
        parts.WordList.SetWordFound(word);
        if (board.foundWords.Count < board.words.Count || completedBoard == board) return;
        completedBoard = board;
        BoardCompleted();
    }

    private void BoardCompleted()
    {
        var category = ActiveCategoryInfo!;
        if (ActiveLevelIndex == PlayerProgress.DailyLevelIndex && dailyCompleted is { } daily)
        {
            CompleteDaily(daily, category);
            return;
        }
        var key = PlayerProgress.GetSaveKey(category, ActiveLevelIndex);
        progress.BoardsInProgress.Remove(key);
        log.Info(Prefix + "Board completed: " + key);
        var oldPoints = GamePoints;
        var isProgress = ActiveGameMode == GameMode.Progress;
        // A casual board is never a category's last level, even in a category without level files.
        var isLastLevel = isProgress && ActiveLevelIndex >= category.levelFiles.Count - 1;
        var firstCompletion = !isProgress || !progress.IsLevelCompleted(category, ActiveLevelIndex);
        var points = isProgress && RecordCompletion(category) ? 0 : CalculateGamePointsAwardedForLevel();
        var (coins, keys) = BoardRewards.For(economy, isProgress, firstCompletion, isLastLevel);
        GamePoints += points;
        Coins += coins;
        Keys += keys;
        parts.Labels.SetDisplayName(LastActiveCategoryInfo?.displayName ?? "");
        var pointsText = GamePoints.ToString(CultureInfo.InvariantCulture);
        parts.Labels.SetGamePoints(pointsText);
        parts.Labels.SetLeaderboardPoints(pointsText);
        var data = new LevelResult(isProgress, oldPoints, points, coins, keys, isLastLevel).ToInData();
        StartTask(ShowLevelCompleted(data));
        parts.Analytics.AnalyticsLevel(LastCategoryIndex, LastActiveLevelIndex);
        parts.Analytics.BoardFinished(key, category.saveId, SecondsOnBoard);
        // A player who kills the game loses at most the board in progress.
        saveManager.Save();
    }

    // Records the completed level; true when it was the category's highest completed level already (a replay).
    private bool RecordCompletion(CategoryInfo category)
    {
        var levels = progress.LastCompletedLevels;
        var hasLast = levels.TryGetValue(category.saveId, out var last);
        levels[category.saveId] = hasLast ? Math.Max(last, ActiveLevelIndex) : ActiveLevelIndex;
        return hasLast && last == ActiveLevelIndex;
    }

    private IEnumerator ShowLevelCompleted(object?[] data)
    {
        yield return Wait.Seconds(LevelCompletedDelaySeconds);
        parts.Popups.Show(PopupIds.LevelCompleted, data, null);
        parts.Sounds.Play(SoundIds.LevelComplete);
        parts.ParticleEffects?.RunLevelCompletedEffectAfterDelayTime(LevelCompletedEffectDelaySeconds);
    }
}
