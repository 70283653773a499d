/*
 * Checks what happens when the last word of a board is found: the award, the popup, the saved
 * progress and the choice of the next level. The tests drive a GameWorld, whose Manager holds the
 * progress, while its recorded popups, screens and sounds show what the player would meet.
 * Progress is kept by category id as the highest completed level index, and a missing entry means
 * that none is completed. The popup follows the completion with a delay, so tests that look for it
 * let time pass first.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class BoardCompletedTests
{
    // Highest completed before, level played (-1 = casual), awardKeyEveryLevel, then the award: points, coins,
    // keys, and whether it was the last level. The category has three levels of two words.
    public static TheoryData<int?, int, bool, int, int, int, bool> Awards => new()
    {
        { null, 0, false, 2, 6, 0, false },   // first completion of an ordinary level
        { 0, 1, true, 2, 6, 5, false },       // the same with a key award for every level
        { 1, 2, false, 4, 106, 5, true },     // first completion of the last level
        { 2, 2, false, 0, 0, 0, true },       // replay of the highest completed level
        { 1, 1, true, 0, 0, 5, false },       // a replay still earns the key of every level
        { 2, 0, false, 2, 0, 0, false },      // an earlier level played again is no replay, but pays no coins again
        { null, -1, false, 0, 6, 0, false },  // a casual board
        { 2, -1, true, 0, 6, 5, false },      // a casual board with a key award for every level
    };

    [Theory]
    [MemberData(nameof(Awards))]
    public void AwardsPointsCoinsAndKeysAndOpensTheLevelCompletedPopupHalfASecondLater(
        int? highestBefore, int levelIndex, bool keysEveryLevel, int points, int coins, int keys, bool lastLevel)
    {
        var content = TestContent.Make(TestContent.Economy(awardKeyEveryLevel: keysEveryLevel));
        var game = new GameWorld(content);
        var manager = game.Manager;
        // A null leaves the category without an entry, which differs from 0, where the first level
        // is already completed.
        if (highestBefore is { } highest) manager.LastCompletedLevels["animals"] = highest;
        StartBoard(game, content, levelIndex);
        // Taken after the board has started, so the differences below hold nothing but the award.
        // Points have no such starting value and are compared as a total.
        var (coinsBefore, keysBefore) = (manager.Coins, manager.Keys);

        game.CompleteBoard();
        // The two waits lie on either side of the half second: nothing after 0.4 s, the popup by
        // 0.6 s.
        game.StepSeconds(0.4f);
        Assert.DoesNotContain("level_completed", game.Popups.Shown);
        game.StepSeconds(0.2f);

        Assert.Equal(points, manager.GamePoints);
        Assert.Equal(coinsBefore + coins, manager.Coins);
        Assert.Equal(keysBefore + keys, manager.Keys);
        var opening = Assert.Single(game.Popups.Openings, o => o.Id == "level_completed");
        // The order of these values is what the popup receives. The first is false for a casual
        // board, whose level index is -1.
        Assert.Equal([levelIndex >= 0, 0, points, coins, keys, lastLevel], opening.InData);
        Assert.Contains("level-complete", game.Sounds.Played);
    }

    [Fact]
    public void ReplayingAnEarlierLevelKeepsTheHighestCompletedLevel()
    {
        var content = TestContent.Make();
        var game = new GameWorld(content);
        game.Manager.LastCompletedLevels["animals"] = 2;

        // Level 0 lies below the highest completed level 2, so completing it must not overwrite
        // the entry with 0, which would lock level 2 again.
        game.Manager.StartLevel(content.Animals(), 0);
        game.CompleteBoard();

        Assert.Equal(2, game.Manager.LastCompletedLevels["animals"]);
        Assert.False(game.Manager.IsLevelLocked(content.Animals(), 2));
    }

    /// <summary>
    /// Animals has levels 0 to 2 and jobs 0 and 1. With animals at 2 and jobs at 0 the next is jobs
    /// 1; with both at their last level, the last level of the category asked for is played again.
    /// </summary>
    [Theory]
    [InlineData(null, null, "animals", 0)]
    [InlineData(0, null, "animals", 1)]
    [InlineData(1, null, "animals", 2)]
    [InlineData(2, null, "jobs", 0)]
    [InlineData(2, 0, "jobs", 1)]
    [InlineData(2, 1, "animals", 2)]
    public void StartNextLevelGoesOnAfterTheHighestCompletedThenToTheNextOpenCategoryAndReplaysTheLastWhenAllIsDone(
        int? animalsCompleted, int? jobsCompleted, string category, int started)
    {
        var content = TestContent.Make();
        var game = new GameWorld(content);
        if (animalsCompleted is { } animals) game.Manager.LastCompletedLevels["animals"] = animals;
        if (jobsCompleted is { } jobs) game.Manager.LastCompletedLevels["jobs"] = jobs;

        game.Manager.StartNextLevel(content.Animals());

        Assert.Equal((category, started), (game.Manager.ActiveCategoryInfo!.saveId, game.Manager.ActiveLevelIndex));
        Assert.Equal(GameMode.Progress, game.Manager.ActiveGameMode);
        Assert.Equal(GameState.BoardActive, game.Manager.ActiveGameState);
        Assert.Equal(["game"], game.Screens.Calls);
    }

    [Fact]
    public void NextLevelStepsOverBrokenLevelFilesAndALockedCategory()
    {
        var content = TestContent.Make(animalLevels: 4);
        var animals = content.Animals();
        // Two kinds of damage are covered: this text is valid JSON without the fields of a level,
        // the one for index 3 is not even complete JSON.
        animals.levelFiles[1] = LevelFile.Read("animals/002.json", "{\"rows\":1}");
        animals.levelFiles[3] = LevelFile.Read("animals/004.json", "{");
        content.Jobs().lockType = LockType.Keys;
        content.Jobs().unlockAmount = 5;
        var game = new GameWorld(content);
        game.Manager.LastCompletedLevels["animals"] = 0;

        Assert.Equal((animals, 2), game.Manager.NextLevelToPlay(animals));
        // Level 2 is open although the highest completed is 0, because the unreadable level 1
        // cannot be completed and must not block the way.
        Assert.False(game.Manager.IsLevelLocked(animals, 2));
        game.Manager.LastCompletedLevels["animals"] = 2;
        // Nothing is left to play: index 3 is broken and jobs is still locked. Unlocking jobs
        // below is enough to make its first level the answer.
        Assert.Null(game.Manager.NextLevelToPlay(animals));

        game.Manager.UnlockedCategories.Add("jobs");
        Assert.Equal((content.Jobs(), 0), game.Manager.NextLevelToPlay(animals));
    }

    [Fact]
    public void ABoardSavedWithEveryWordFoundBeforeTheLastOneArrivedIsCompletedWhenItIsOpened()
    {
        var content = TestContent.Make();
        var first = new GameWorld(content);
        first.Manager.StartLevel(content.Animals(), 0);
        // The last word is found; the game is closed before its flight ends, so the board is saved, not completed.
        first.Manager.OnWordSelected("CAT", out _);
        first.Manager.OnWordSelected("DOG", out _);
        // Pausing writes the save while both words are marked as found but the completion has not
        // run, as the missing progress entry confirms.
        first.Pause();
        Assert.False(first.Manager.LastCompletedLevels.ContainsKey("animals"));

        var second = first.Restart(content);
        // Level 0 is still the next one to play, so this opens the saved board, and opening it has
        // to make up for the completion.
        second.Manager.StartNextLevel(content.Animals());
        second.StepSeconds(1f);

        Assert.Equal(0, second.Manager.LastCompletedLevels["animals"]);
        Assert.Single(second.Popups.Shown, "level_completed");
        Assert.Empty(second.Manager.BoardsInProgress);
    }

    [Fact]
    public void TheLastTwoWordsArrivingOneAfterTheOtherCompleteTheBoardOnce()
    {
        var content = TestContent.Make();
        var game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);

        // Both words are selected before either has arrived, so at the first arrival every word is
        // already found. A completion tied to that alone would run twice.
        game.Manager.OnWordSelected("CAT", out _);
        game.Manager.OnWordSelected("DOG", out _);
        game.Animator.ArriveAll();
        game.StepSeconds(1f);

        Assert.Single(game.Popups.Shown, "level_completed");
        Assert.Equal(["SetWordFound CAT", "SetWordFound DOG"], game.WordList.Calls.Where(c => c.StartsWith("SetWordFound")));
        // Two points are a single award for this level; a second completion would show here as
        // well as in the popups.
        Assert.Equal(2, game.Manager.GamePoints);
    }

    [Fact]
    public void ACompletedBoardLeavesTheBoardsInProgressAndIsSavedAtOnce()
    {
        var content = TestContent.Make();
        var game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);
        // The key is the category's save id and the level index, joined by an underscore.
        Assert.Contains("animals_0", game.Manager.BoardsInProgress.Keys);

        game.CompleteBoard();

        Assert.DoesNotContain("animals_0", game.Manager.BoardsInProgress.Keys);
        // The save is read with no pause in between, so the completion itself must have written
        // it.
        var saved = JsonFields.ParseObject(game.SavedText())["game_manager"]!;
        Assert.Equal(0, saved["last_completed_levels"]![0]!["index"]!.GetValue<int>());
        Assert.Empty(saved["saved_boards"]!.AsArray());
    }

    /// <summary>
    /// Starts the level, or for a negative index a casual board. A level is active at once, while a
    /// casual board has to be delivered by the scripted generator first.
    /// </summary>
    private static void StartBoard(GameWorld game, GameContent content, int levelIndex)
    {
        if (levelIndex >= 0)
        {
            game.Manager.StartLevel(content.Animals(), levelIndex);
            return;
        }
        game.Manager.StartCasual(content.Animals(), 0);
        var board = new Board();
        board.FromJson(JsonFields.ParseObject(Levels.Text("CAT", "DOG")));
        ((ScriptedGenerator)game.Generator).Finish(board);
        // The manager takes over a finished board during a frame; without this step there would be
        // no active board to complete.
        game.Step();
    }
}
