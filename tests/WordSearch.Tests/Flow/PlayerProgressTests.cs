/*
 * Checks PlayerProgress without a world, on a wallet, recording popups and a log.
 * LastCompletedLevels keeps the highest completed level index per category save id, and level
 * locks, completion and totals derive from it. Unlocking a category takes from the wallet and is
 * remembered by save id. Boards wait as JSON in SavedBoards until asked for, then live as Board
 * objects in BoardsInProgress under the same key.
 */
using System.Text.Json.Nodes;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Tests.Content;

namespace WordSearch.Tests.Flow;

public sealed class PlayerProgressTests
{
    private readonly Wallet wallet = new();
    private readonly RecordingPopups popups = new();
    private readonly RecordingLog log = new();
    private readonly CategoryInfo animals = Categories.WithLevels(10);

    private PlayerProgress NewProgress(bool disableLevelLocking = false) => new(wallet, popups, log) { DisableLevelLocking = disableLevelLocking };

    /// <summary>
    /// No entry acts like a highest index of -1: level 0 is open and level 1 locked. With 4
    /// completed, level 5 is open though not completed, and 6 is locked.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false, false)]
    [InlineData(null, 1, true, false)]
    [InlineData(4, 0, false, true)]
    [InlineData(4, 4, false, true)]
    [InlineData(4, 5, false, false)]
    [InlineData(4, 6, true, false)]
    [InlineData(0, 1, false, false)]
    [InlineData(0, 2, true, false)]
    public void LevelsOpenUpToTheOneAfterTheHighestCompleted(int? lastCompleted, int levelIndex, bool locked, bool completed)
    {
        var progress = NewProgress();
        // For null no entry is made, which must differ from an entry of 0, where level 0 is
        // already completed.
        if (lastCompleted is { } last) progress.LastCompletedLevels[animals.saveId] = last;

        Assert.Equal(locked, progress.IsLevelLocked(animals, levelIndex));
        Assert.Equal(completed, progress.IsLevelCompleted(animals, levelIndex));
    }

    /// <summary>
    /// With 1 completed and 2 and 3 broken, the next playable level is 4, so 4 opens and 5 stays
    /// locked. With only 3 broken, level 2 can still be played, so nothing is skipped and 3 stays
    /// locked.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0 }, 1, false)]
    [InlineData(null, new[] { 0 }, 2, true)]
    [InlineData(1, new[] { 2, 3 }, 4, false)]
    [InlineData(1, new[] { 2, 3 }, 5, true)]
    [InlineData(1, new[] { 3 }, 3, true)]
    public void BrokenLevelsRightAfterTheHighestCompletedDoNotBlockTheNext(int? lastCompleted, int[] broken, int levelIndex, bool locked)
    {
        var progress = NewProgress();
        // A level file holding just {} has no board in it and serves as the broken one.
        var category = new CategoryInfo
        {
            saveId = "animals",
            levelFiles = [.. Enumerable.Range(0, 8).Select(i => LevelFile.Read($"{i}.json", broken.Contains(i) ? "{}" : Categories.SmallBoardText))],
        };
        if (lastCompleted is { } last) progress.LastCompletedLevels[category.saveId] = last;

        Assert.Equal(locked, progress.IsLevelLocked(category, levelIndex));
    }

    [Fact]
    public void WithLevelLockingDisabledEveryLevelIsOpen()
    {
        // Nothing is completed, so with locking on only level 0 would be open.
        var progress = NewProgress(disableLevelLocking: true);

        Assert.All(Enumerable.Range(0, 10), i => Assert.False(progress.IsLevelLocked(animals, i)));
    }

    /// <summary>
    /// The category has ten levels, so index 9 is the last and 8 still leaves one to play.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void AllLevelsCompleteOnceTheLastIndexIsReached(int? lastCompleted, bool complete)
    {
        var progress = NewProgress();
        if (lastCompleted is { } last) progress.LastCompletedLevels[animals.saveId] = last;

        Assert.Equal(complete, progress.AllLevelsComplete(animals));
    }

    [Fact]
    public void CompletedLevelsCountsEveryLevelUpToEachHighest()
    {
        var progress = NewProgress();
        progress.LastCompletedLevels["animals"] = 4;
        progress.LastCompletedLevels["food"] = 0;

        // The entries are indexes from zero, so each counts one more: 5 for animals and 1 for
        // food.
        Assert.Equal(6, progress.CompletedLevels);
    }

    /// <summary>
    /// A balance equal to the price is enough, and one short is refused. Each lock looks only at
    /// its own currency: 500 keys do not open a coin lock. A category without a lock reports false,
    /// costs nothing and opens no popup.
    /// </summary>
    [Theory]
    [InlineData(LockType.Coins, 150, 150, 0, true, 0, 0, null)]
    [InlineData(LockType.Coins, 150, 149, 0, false, 149, 0, "not_enough_coins")]
    [InlineData(LockType.Coins, 150, 149, 500, false, 149, 500, "not_enough_coins")]
    [InlineData(LockType.Keys, 5, 0, 5, true, 0, 0, null)]
    [InlineData(LockType.Keys, 5, 900, 4, false, 900, 4, "not_enough_keys")]
    [InlineData(LockType.None, 5, 100, 100, false, 100, 100, null)]
    public void UnlockingPaysTheExactAmountOrOpensThePopup(
        LockType lockType, int amount, int coins, int keys, bool unlocked, int coinsAfter, int keysAfter, string? popup)
    {
        var progress = NewProgress();
        var category = Categories.Locked(lockType, amount);
        wallet.Coins = coins;
        wallet.Keys = keys;

        Assert.Equal(unlocked, progress.UnlockCategory(category));

        Assert.Equal((coinsAfter, keysAfter), (wallet.Coins, wallet.Keys));
        Assert.Equal(popup is null ? [] : [popup], popups.Shown);
        Assert.Equal(unlocked, progress.UnlockedCategories.Contains(category.saveId));
    }

    [Theory]
    [InlineData(LockType.None, false)]
    [InlineData(LockType.Coins, true)]
    [InlineData(LockType.Keys, true)]
    public void ALockedCategoryStaysOpenOnceUnlocked(LockType lockType, bool lockedAtFirst)
    {
        var progress = NewProgress();
        // A price of 0 lets the empty wallet pay, so both lock types can be unlocked.
        var category = Categories.Locked(lockType, 0);

        Assert.Equal(lockedAtFirst, progress.IsCategoryLocked(category));
        progress.UnlockCategory(category);

        Assert.False(progress.IsCategoryLocked(category));
        // The category's own lock type stays as it was, since the unlocking is kept in the
        // progress and not in the content.
        Assert.Equal(lockType, category.lockType);
    }

    /// <summary>
    /// Index -1 is the casual board, so its key ends in _-1 and cannot clash with a numbered level.
    /// </summary>
    [Theory]
    [InlineData(3, "animals_3")]
    [InlineData(0, "animals_0")]
    [InlineData(-1, "animals_-1")]
    public void BoardKeysJoinTheSaveIdAndTheLevelIndex(int levelIndex, string key)
    {
        Assert.Equal(key, PlayerProgress.GetSaveKey(animals, levelIndex));
    }

    [Fact]
    public void AStoredCasualBoardMovesIntoTheBoardsInProgressWhenAskedFor()
    {
        var progress = NewProgress();
        var stored = JsonFields.ParseObject(Categories.SmallBoardText);
        // Progress is added to a plain board text so that the test can see it survive the move.
        stored["foundWords"] = new JsonArray("CAT");
        stored["difficultyIndex"] = 1;
        progress.SavedBoards["animals_-1"] = stored;

        // The question itself does the move: it parses the stored JSON, takes it out of
        // SavedBoards and puts the board in progress. A second question, below, is answered from
        // there.
        Assert.True(progress.HasSavedCasualBoard(animals));

        Assert.Empty(progress.SavedBoards);
        var board = progress.BoardsInProgress["animals_-1"];
        Assert.Equal(["CAT"], board.foundWords);
        Assert.Equal(1, board.difficultyIndex);
        // Later callers get the very same object, so words found on it are not lost to a fresh
        // parse.
        Assert.Same(board, progress.GetSavedBoard(animals, -1));
        Assert.True(progress.HasSavedCasualBoard(animals));
    }

    [Fact]
    public void ABoardSetInProgressReplacesTheOneUnderItsKey()
    {
        var progress = NewProgress();
        var first = new Board();
        var second = new Board();

        progress.SetBoardInProgress(first, animals, 2);
        progress.SetBoardInProgress(second, animals, 2);

        // The board is kept by reference under category and level. A neighbouring level finds
        // nothing, and a board of a numbered level does not pass for a casual one.
        Assert.Same(second, progress.GetSavedBoard(animals, 2));
        Assert.Null(progress.GetSavedBoard(animals, 3));
        Assert.False(progress.HasSavedCasualBoard(animals));
    }

    [Fact]
    public void ABrokenStoredBoardIsDroppedAndLoggedSoTheLevelStartsFresh()
    {
        var progress = NewProgress();
        // Valid JSON, but rows is text where an integer is needed, so it fails only when it is
        // turned into a Board.
        progress.SavedBoards["animals_2"] = JsonFields.ParseObject("""{"rows":"two"}""");

        Assert.Null(progress.GetSavedBoard(animals, 2));

        // Gone from both stores, so the next request neither meets the broken data nor logs it
        // again.
        Assert.Empty(progress.SavedBoards);
        Assert.Empty(progress.BoardsInProgress);
        // One error that names both the board key and the member that failed.
        Assert.Equal(["[GameManager] The saved board animals_2 cannot be read and is dropped: \"rows\" is not an integer"], log.Errors);
    }
}
