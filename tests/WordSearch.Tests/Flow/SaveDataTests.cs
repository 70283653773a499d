/*
 * Checks that progress survives restarts, crashes and damaged files by running the game against a
 * save file in a data folder. A test either plays in a GameWorld, saves with Pause and goes on in
 * the world that Restart returns, or prepares save.json with WriteSave and starts a GameWorld on
 * that folder. Restart reads what the earlier world left on disk, so a change has to be saved
 * before it. Boards are stored under the category and level index, such as "animals_1".
 */
using System.Text.Json.Nodes;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Flow;

public sealed class SaveDataTests
{
    private readonly GameContent content = TestContent.Make();

    [Fact]
    public void AFirstStartTakesTheStartingAmountsAndTheFirstPauseWritesEveryRegisteredMember()
    {
        var game = new GameWorld(content);
        var other = new FixedSaveable("sound_manager", new JsonObject { ["is_music_on"] = true });
        game.SaveManager.Register(other);
        // With no save on disk, a registered member gets null and not an empty object.
        Assert.Null(game.SaveManager.LoadSave(other));

        var manager = game.Manager;
        Assert.Equal((0, 40, 1), (manager.GamePoints, manager.Coins, manager.Keys));
        Assert.Equal((2, 2, 2), (manager.NumLetterHints, manager.NumRemoveHints, manager.NumWordHints));
        // Starting and loading must not create the file; the pause below makes the first write.
        Assert.False(File.Exists(game.SavePath));

        game.Pause();

        // The whole text is compared, so the order of the fields counts too, and a renamed, added
        // or moved field fails here.
        Assert.Equal(
            """{"game_manager":{"saved_boards":[],"last_completed_levels":[],"unlocked_categories":[],"game_points":0,"coins":40,"keys":1,"num_letter_hints":2,"num_remove_hints":2,"num_word_hints":2,"num_levels_till_ad":3,"last_active_level_index":0,"last_category_index":0,"extra_letters":0},"sound_manager":{"is_music_on":true}}""",
            game.SavedText());
        Assert.True(game.World.Log.Contains(LogLevel.Info, "Save file path: " + game.SavePath));
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("quit")]
    public void TheGameIsSavedWhenTheWindowLosesTheFocusAndWhenItCloses(string occasion)
    {
        var game = new GameWorld(content);
        game.Manager.GiveCoins(7);

        if (occasion == "quit")
        {
            // ExitApp leaves a quit request on the platform; the test then closes the world
            // itself.
            game.Manager.ExitApp();
            Assert.True(game.Platform.QuitRequested);
            game.World.Quit();
        }
        else
        {
            // The step gives the game a frame in which to notice the lost focus.
            game.World.Input.Focus(false);
            game.Step();
        }

        // The restarted game knows the coins only from disk: 40 to start with plus the 7 given.
        Assert.Equal(47, game.Restart(content).Manager.Coins);
    }

    [Fact]
    public void AHalfPlayedBoardResumesWithItsFoundWordsAndHintsAfterARestartEvenWhenAnotherCategoryWasPlayedBetween()
    {
        var first = new GameWorld(content);
        first.Manager.StartLevel(content.Animals(), 1);
        first.Find("CAT");
        first.Manager.HintHighlightLetter();
        // The letter hint waits for the player's choice; closing the popup uncancelled with 'O'
        // supplies it.
        first.Popups.Close("choose_highlight_letter", false, 'O');
        // CAT is already found, so the word hint falls on DOG, as checked after the restarts.
        first.Manager.HintHighlightWord();
        first.Manager.HintRemoveLetters();
        first.Pause();

        var second = first.Restart(content);
        second.Manager.StartLevel(content.Jobs(), 0);
        second.Find("COOK");
        second.Pause();
        // The unfinished animals board has to stay in the save although the jobs board was the
        // active one when it was written.
        Assert.Contains("animals_1", second.Manager.SavedBoards.Keys);

        var third = second.Restart(content);
        third.Manager.StartLevel(content.Animals(), 1);

        var board = third.Manager.ActiveBoard!;
        Assert.Equal(["CAT"], board.foundWords);
        Assert.Equal(['O'], board.letterHintsUsed);
        Assert.Equal(["DOG"], board.wordHintsUsed);
        Assert.True(board.removeHintUsed);
        // After the first call, the rest shows the replay order: the layout first, then found
        // words, then hints, since marks need a board to go on. The True is the restore flag, with
        // which the grid shows the removal again without counting another use.
        Assert.Equal(["Setup", "SetWordFound CAT", "ShowLetterHint O", "ShowWordFind DOG", "ShowRemoveHint True"], third.Grid.Calls.Skip(1));
        Assert.Equal(["COOK"], third.Manager.GetSavedBoard(content.Jobs(), 0)!.foundWords);
    }

    [Fact]
    public void AFoundWordAndAHintAreOnDiskWithinASecondWithoutAnyPauseSoAKillLosesNoMore()
    {
        var game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 1);
        // Moves play past the level start, so that the word and the hint below are changes of
        // their own.
        game.StepSeconds(1.1f);
        game.Find("CAT");
        game.Manager.HintRemoveLetters();

        // Nothing pauses the game here; just over a second of play has to be enough for the save.
        game.StepSeconds(1.1f);

        var board = JsonFields.ParseObject(game.SavedText())["game_manager"]!["saved_boards"]![0]!["board"];
        Assert.Equal(["CAT"], Levels.FoundWords(board));
        Assert.Equal(1, board!["removeHintUsedNum"]!.GetValue<int>());
        Assert.Equal(["CAT"], game.Restart(content).Manager.GetSavedBoard(content.Animals(), 1)!.foundWords);
    }

    [Fact]
    public void ACompletedBoardIsGoneFromTheSavedBoardsAtTheNextSave()
    {
        var first = new GameWorld(content);
        first.Manager.StartLevel(content.Animals(), 0);
        first.Find("CAT");
        first.Pause();
        // DOG is still missing, so the board counts as half played and is kept.
        Assert.Contains("animals_0", SavedBoardKeys(first));

        var second = first.Restart(content);
        second.Manager.StartLevel(content.Animals(), 0);
        // CAT comes back from the save, so DOG is the last word and completes the board.
        second.Find("DOG");
        second.Pause();

        Assert.DoesNotContain("animals_0", SavedBoardKeys(second));
        // The completed level is remembered by its index, 0, even though its board is gone.
        Assert.Equal(0, second.Restart(content).Manager.LastCompletedLevels["animals"]);
    }

    [Fact]
    public void AGameManagerMemberWithoutCoinsOrHintsStartsThemAtZero()
    {
        var dataRoot = WriteSave("""{"game_manager":{"keys":3}}""");

        var manager = new GameWorld(content, dataRoot).Manager;

        // A field missing from an existing member reads as 0. The starting 40 coins are for a game
        // without a save, so an older or shortened save gives nothing away.
        Assert.Equal((0, 3), (manager.Coins, manager.Keys));
        Assert.Equal((0, 0, 0), (manager.NumLetterHints, manager.NumRemoveHints, manager.NumWordHints));
    }

    [Fact]
    public void AnAmountOfTheWrongKindIsLoggedAndReadAsItsStartingAmountWhileTheRestCounts()
    {
        // Unlike a missing amount, one of the wrong kind falls back to the starting 40. In the
        // list, the bare 7 is skipped while the valid entry before it still counts.
        var dataRoot = WriteSave("""{"game_manager":{"coins":"many","keys":3,"last_completed_levels":[{"key":"animals","index":1},7]}}""");

        var game = new GameWorld(content, dataRoot);

        Assert.Equal((40, 3), (game.Manager.Coins, game.Manager.Keys));
        Assert.Equal(1, game.Manager.LastCompletedLevels["animals"]);
        Assert.True(game.World.Log.Contains(LogLevel.Error, "\"coins\""));
    }

    [Fact]
    public void TheWrittenFileReadsBackToTheSameValuesBoardsIncluded()
    {
        var first = new GameWorld(content);
        first.Manager.UnlockedCategories.Add("jobs");
        first.Manager.StartLevel(content.Animals(), 0);
        first.CompleteBoard();
        first.Manager.StartLevel(content.Animals(), 1);
        // TAC is CAT read backwards and is stored as CAT; DOGS is not one of the board's words and
        // ends up among its extra words.
        first.Find("TAC", "DOGS");
        // The four letters of DOGS bring the extra-letter count to the 4 checked below.
        first.Manager.FoundExtraWord("DOGS");
        first.Manager.StartCasual(content.Animals(), 0);
        // A casual board comes from the generator, so the test finishes that request itself with a
        // ready board and then steps the game to let it go on.
        var casual = new Board();
        casual.FromJson(JsonFields.ParseObject(Levels.Text("CAT", "DOG")));
        ((ScriptedGenerator)first.Generator).Finish(casual);
        first.Step();
        first.Pause();
        var written = first.SavedText();

        var second = first.Restart(content);
        second.Pause();

        // Nothing is played between reading and writing, so any difference is a value lost or
        // altered on the way.
        Assert.Equal(written, second.SavedText());
        var manager = second.Manager;
        Assert.Equal((2, 46, 1, 4), (manager.GamePoints, manager.Coins, manager.Keys, manager.NumExtraWordLettersFound));
        // The casual board started last does not count as a level: the last active level stays 1.
        Assert.Equal((1, 0), (manager.LastActiveLevelIndex, manager.LastCategoryIndex));
        Assert.Equal(["jobs"], manager.UnlockedCategories);
        Assert.Equal(["CAT"], manager.GetSavedBoard(content.Animals(), 1)!.foundWords);
        Assert.Equal(["DOGS"], manager.GetSavedBoard(content.Animals(), 1)!.foundExtraWords);
        // Casual boards are stored under level index -1, next to the category's numbered levels.
        Assert.Equal(0, manager.GetSavedBoard(content.Animals(), -1)!.difficultyIndex);
    }

    /// <summary>
    /// The cases include text that is cut off, a root that is an array, a key given twice, and an
    /// escape for half a surrogate pair, which is not valid text. The last has readable amounts,
    /// yet the file is rejected as a whole and the coins are 40, not 350.
    /// </summary>
    [Theory]
    [InlineData("{\"game_manager\":{\"coins\":12")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    [InlineData("""{"game_manager":{"coins":1,"coins":2}}""")]
    [InlineData("""{"game_manager":{"coins":350,"keys":7,"unlocked_categories":["\udc00"]}}""")]
    public void AFileThatCannotBeParsedIsMovedAsideLoggedAndTheGameStartsFromTheStartingAmounts(string broken)
    {
        var dataRoot = WriteSave(broken);

        var game = new GameWorld(content, dataRoot);
        // This pause writes a new save.json, so the broken text has to be out of the way by then.
        game.Pause();

        Assert.Equal(40, game.Manager.Coins);
        // Exactly one file is expected, so moving the save aside twice would fail too.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(game.SavePath)!, "save.json.corrupt-*"));
        Assert.Equal(broken, File.ReadAllText(aside));
        Assert.True(game.World.Log.Contains(LogLevel.Error, aside));
        Assert.NotNull(JsonNode.Parse(game.SavedText()));
    }

    /// <summary>
    /// The boards fail in different ways: a null size, fewer rows of letters than announced, a huge
    /// size over a 5 by 5 block, a word starting at row 40 of a one-row board, and a direction of
    /// -2147483648, whose absolute value does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData("""{"rows":null}""")]
    [InlineData("""{"rows":5,"cols":5,"words":["CAT"],"boardCharacters":[["C","A","T","X","X"]],"wordPlacements":[]}""")]
    [InlineData("""{"rows":100000,"cols":100000,"words":[],"boardCharacters":[["A","B","C","D","E"],["A","B","C","D","E"],["A","B","C","D","E"],["A","B","C","D","E"],["A","B","C","D","E"]],"wordPlacements":[]}""")]
    [InlineData("""{"rows":1,"cols":3,"words":["CAT"],"boardCharacters":[["C","A","T"]],"wordPlacements":[{"word":"CAT","row":40,"col":0,"h":1,"v":0}]}""")]
    [InlineData("""{"rows":1,"cols":3,"words":["CAT"],"boardCharacters":[["C","A","T"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":-2147483648,"v":0}]}""")]
    public void AStoredBoardThatCannotBePlayedIsDroppedWithALogLineAndTheRestOfTheSaveIsKeptAndWrittenAgain(string board)
    {
        // The bad board stands before the good one, which shows that reading goes on after the
        // drop.
        var dataRoot = WriteSave("""{"game_manager":{"saved_boards":[{"key":"animals_1","board":""" + board
            + """},{"key":"animals_0","board":""" + Levels.Text("CAT", "DOG") + """}],"coins":350,"keys":7,"unlocked_categories":["jobs"]}}""");

        var game = new GameWorld(content, dataRoot);
        // The extra coin turns 350 into 351, which proves that the save was written again and not
        // just left as it was.
        game.Manager.GiveCoins(1);
        game.Pause();

        Assert.True(game.World.Log.Contains(LogLevel.Error, "The saved board animals_1 cannot be read and is dropped"));
        var second = game.Restart(content).Manager;
        Assert.Equal((351, 7), (second.Coins, second.Keys));
        Assert.Equal(["jobs"], second.UnlockedCategories);
        Assert.Equal(["animals_0"], second.SavedBoards.Keys);
        second.StartLevel(content.Animals(), 1);
        Assert.Equal("CAT", second.ActiveBoard!.words[0]);
    }

    [Fact]
    public void ABoardStoredWithABadLayoutIsCheckedAgainWhenItIsOpenedAndTheLevelStartsFromItsFile()
    {
        var game = new GameWorld(content);
        // Putting the board straight into SavedBoards bypasses the check made on loading, so
        // StartLevel has to find the fault: five rows are announced and one letter is there.
        game.Manager.SavedBoards["animals_1"] = JsonFields.ParseObject("""{"rows":5,"cols":5,"words":["CAT"],"boardCharacters":[["C"]]}""");

        game.Manager.StartLevel(content.Animals(), 1);

        Assert.True(game.World.Log.Contains(LogLevel.Error, "The saved board animals_1 cannot be read and is dropped"));
        Assert.Equal(["CAT", "DOG"], game.Manager.ActiveBoard!.words);
    }

    [Fact]
    public void NegativeAmountsAreLoggedAndReadAsZero()
    {
        // A negative amount becomes 0, but a negative level index drops its entry, because 0 would
        // mean that the first level was completed.
        var dataRoot = WriteSave("""{"game_manager":{"coins":-50,"keys":-1,"num_word_hints":3,"last_completed_levels":[{"key":"animals","index":-4}]}}""");

        var game = new GameWorld(content, dataRoot);

        Assert.Equal((0, 0, 3), (game.Manager.Coins, game.Manager.Keys, game.Manager.NumWordHints));
        Assert.Empty(game.Manager.LastCompletedLevels);
        Assert.True(game.World.Log.Contains(LogLevel.Error, "\"coins\" -50 is below 0"));
    }

    [Fact]
    public void ThePlayerIsToldOnceThatTheSaveCouldNotBeReadAndWhereItIsKept()
    {
        var dataRoot = WriteSave("""{"game_manager":{"coins":1,"coins":2}}""");

        var game = new GameWorld(content, dataRoot);
        // The notice is opened by running frames, not while the world is being built.
        game.Step(2);

        var aside = Path.GetFileName(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(game.SavePath)!, "save.json.corrupt-*")));
        var notice = Assert.Single(game.Popups.Openings, o => o.Id == PopupIds.SaveUnreadable);
        Assert.EndsWith(aside, (string)notice.InData[0]!);
        // The pause replaces the broken save with a readable one, so the next run has nothing to
        // report.
        game.Pause();
        var next = game.Restart(content);
        next.Step(2);
        Assert.DoesNotContain(PopupIds.SaveUnreadable, next.Popups.Shown);
        Assert.DoesNotContain(PopupIds.SaveUnreadable, new GameWorld(content).Popups.Shown);
    }

    [Fact]
    public void ABrokenFileNobodyAskedForIsMovedAsideBeforeTheFirstWrite()
    {
        var dataRoot = WriteSave("{\"game_manager\":");
        // Only the save store runs in this world and nothing calls LoadSave, so the write below is
        // the first thing that needs the file.
        var world = new World(new HeadlessPlatform(dataRoot).ToServices(randomSeed: 1));
        var store = new SceneObject("Save", world.Root).AddComponent<SaveManager>();
        store.Register(new FixedSaveable("sound_manager", new JsonObject { ["is_music_on"] = false }));

        // The write has to look at the existing file first; otherwise it would replace the broken
        // text without keeping a copy.
        store.SaveAndWait();

        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(store.SaveFilePath)!, "save.json.corrupt-*"));
        Assert.Equal("{\"game_manager\":", File.ReadAllText(aside));
        Assert.Equal("""{"sound_manager":{"is_music_on":false}}""", File.ReadAllText(store.SaveFilePath));
    }

    [Fact]
    public void ACrashBetweenWritingAndRenamingLeavesTheOldSaveReadable()
    {
        var first = new GameWorld(content);
        first.Manager.GiveCoins(5);
        first.Pause();
        // Imitates a crash in the middle of a write: the half-written temporary file lies beside
        // the complete save, and only the latter may be read.
        File.WriteAllText(first.SavePath + ".tmp", """{"game_manager":{"coi""");

        var second = first.Restart(content);

        Assert.Equal(45, second.Manager.Coins);
        second.Manager.GiveCoins(1);
        second.Pause();
        Assert.Equal(46, second.Restart(content).Manager.Coins);
        // The next write reuses the temporary name and renames the file into place, so the
        // leftover disappears.
        Assert.False(File.Exists(second.SavePath + ".tmp"));
    }

    [Fact]
    public void AWriteThatFailsIsLoggedAndKeepsThePreviousSave()
    {
        var first = new GameWorld(content);
        first.Manager.GiveCoins(5);
        first.Pause();
        var saved = first.SavedText();
        // A directory where the temporary file should go makes every write fail, as a full disk would.
        Directory.CreateDirectory(first.SavePath + ".tmp");

        first.Manager.GiveCoins(100);
        first.Pause();

        // The 100 coins exist only in memory; the file still holds the state of the first pause.
        Assert.Equal(saved, first.SavedText());
        Assert.True(first.World.Log.Contains(LogLevel.Error, "the previous save is kept"));
    }

    [Fact]
    public void TheFileIsReadOncePerRun()
    {
        var dataRoot = WriteSave("""{"game_manager":{"coins":9},"tutorial_manager":{"shown":true}}""");
        var game = new GameWorld(content, dataRoot);
        // The file changes after the game has read it, so a second read would return false for the
        // member registered below.
        File.WriteAllText(game.SavePath, """{"tutorial_manager":{"shown":false}}""");

        var tutorial = new FixedSaveable("tutorial_manager", []);
        game.SaveManager.Register(tutorial);

        Assert.True(game.SaveManager.LoadSave(tutorial)!["shown"]!.GetValue<bool>());
        Assert.Equal(9, game.Manager.Coins);
    }

    /// <summary>
    /// Returns the data root to pass to GameWorld, not the path of the file, which lies at
    /// data/save.json below it. The random folder name keeps tests from sharing a save.
    /// </summary>
    private static string WriteSave(string text)
    {
        var dataRoot = Path.Combine(Path.GetTempPath(), "wordsearch-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dataRoot, "data"));
        File.WriteAllText(Path.Combine(dataRoot, "data", "save.json"), text);
        return dataRoot;
    }

    /// <summary>
    /// Reads the keys from the file and not from the manager, so a save must have been written
    /// before.
    /// </summary>
    private static List<string> SavedBoardKeys(GameWorld game) =>
        [.. JsonFields.ParseObject(game.SavedText())["game_manager"]!["saved_boards"]!.AsArray().Select(e => e!["key"]!.GetValue<string>())];
}
