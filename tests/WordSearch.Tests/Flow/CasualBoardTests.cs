/*
 * Checks casual boards from the request to the generator up to playing, resuming and giving up,
 * and the messages shown when a board or level cannot be opened. Most tests use a scripted
 * generator: StartCasual leaves a request, Finish hands over a board or null, and the next step
 * lets the manager react. Until then the state is GeneratingBoard and the loading indicator shows.
 * A casual board is kept under level index -1 of its category, next to the boards of the levels.
 */
using WordSearch.Engine;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class CasualBoardTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the tests do not share this
    /// content.
    /// </summary>
    private readonly GameContent content = TestContent.Make();

    [Fact]
    public void ACasualBoardIsGeneratedFromTheCategorysWordsBehindTheLoadingIndicator()
    {
        var game = new GameWorld(content);
        var generator = (ScriptedGenerator)game.Generator;

        game.Manager.StartCasual(content.Animals(), 0);

        Assert.Equal(GameState.GeneratingBoard, game.Manager.ActiveGameState);
        Assert.True(game.GameScreen.Loading);
        Assert.Equal(["game"], game.Screens.Calls);
        var config = Assert.Single(generator.Requests);
        Assert.Equal((6, 6, "XQZ"), (config.rows, config.cols, config.randomCharacters));
        // Sorted before comparing, since the order in which the words are drawn is not part of the
        // check.
        Assert.Equal(["CAT", "DOG"], config.words.Order());
        // A selection is refused while the board is generated; the same word is accepted once the
        // board is active.
        Assert.Null(game.Manager.OnWordSelected("CAT", out _));

        generator.Finish(Board());
        game.Step();

        Assert.Equal(GameState.BoardActive, game.Manager.ActiveGameState);
        Assert.False(game.GameScreen.Loading);
        Assert.Equal(0, game.Manager.ActiveBoard!.difficultyIndex);
        Assert.True(game.Manager.HasSavedCasualBoard(content.Animals()));
        Assert.Equal("CAT", game.Manager.OnWordSelected("CAT", out _));
    }

    [Fact]
    public void WithoutABoardFromTheGeneratorThePlayerSeesAMessageAndCanTryAgainOrGoBack()
    {
        var game = new GameWorld(content);
        var generator = (ScriptedGenerator)game.Generator;
        game.Manager.StartCasual(content.Animals(), 0);

        // Null is how the generator reports that it made no board.
        generator.Finish(null);
        game.Step();

        Assert.False(game.GameScreen.Loading);
        Assert.Equal(GameManager.BoardNotGeneratedMessage, game.GameScreen.FailureMessage);
        Assert.Equal(GameState.None, game.Manager.ActiveGameState);
        Assert.Null(game.Manager.ActiveBoard);
        Assert.False(game.Manager.HasSavedCasualBoard(content.Animals()));
        Assert.True(game.World.Log.Contains(LogLevel.Error, "No casual board could be generated for category animals"));

        // Trying again sends a second request without another StartCasual from the test.
        game.GameScreen.TryAgain!();
        Assert.True(game.GameScreen.Loading);
        Assert.Null(game.GameScreen.FailureMessage);
        Assert.Equal(2, generator.Requests.Count);
        generator.Finish(Board());
        game.Step();
        Assert.Equal(GameState.BoardActive, game.Manager.ActiveGameState);

        // This failure comes after a board was active, and now the other way out is taken. The
        // count at the end makes sure that neither the earlier failure nor the retry had gone back
        // on its own.
        game.Manager.StartCasual(content.Animals(), 0);
        generator.Finish(null);
        game.Step();
        game.GameScreen.Back!();
        Assert.Equal("back", game.Screens.Calls[^1]);
        Assert.Equal(1, game.Screens.Calls.Count(c => c == "back"));
    }

    [Fact]
    public void HintsCostNothingWhileTheNextBoardIsGenerated()
    {
        var game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);
        // Negative amounts take hints away. With fewer word and remove hints, a hint accepted by
        // mistake could show as spent coins or as a popup; a letter hint would lower the count of
        // 2.
        game.Manager.GiveWordHints(-2);
        game.Manager.GiveRemoveHints(-2);
        game.Manager.StartCasual(content.Animals(), 0);

        game.Manager.HintHighlightWord();
        game.Manager.HintHighlightLetter();
        game.Manager.HintRemoveLetters();

        Assert.Equal((40, 2), (game.Manager.Coins, game.Manager.NumLetterHints));
        Assert.Empty(game.Popups.Shown);
        // ActiveBoard is still set while the generator works, so the hints do have a board they
        // could wrongly change.
        Assert.Empty(game.Manager.ActiveBoard!.wordHintsUsed);
    }

    [Fact]
    public void ALevelThatCannotBeOpenedShowsTheMessageWithOnlyTheWayBack()
    {
        var broken = new CategoryInfo { saveId = "broken", levelFiles = [LevelFile.Read("broken/001.json", "{}")] };
        var game = new GameWorld(content);

        game.Manager.StartLevel(broken, 0);

        Assert.Equal(GameManager.LevelNotOpenedMessage, game.GameScreen.FailureMessage);
        // A broken file would fail again in the same way, so there is no retry to offer, unlike
        // after a failed generation.
        Assert.Null(game.GameScreen.TryAgain);
        Assert.Equal(GameState.None, game.Manager.ActiveGameState);
        Assert.Empty(game.Manager.BoardsInProgress);
    }

    [Fact]
    public void ContinueCasualResumesTheSavedBoardOrLogsThatThereIsNone()
    {
        var game = new GameWorld(content);
        game.Manager.ContinueCasual(content.Animals());
        Assert.True(game.World.Log.Contains(LogLevel.Error,
            "[GameManager] ContinueCasual: There is no saved casual board for category animals"));
        // The request ends with the log entry; the player is not taken to an empty game screen.
        Assert.Empty(game.Screens.Calls);

        game.Manager.StartCasual(content.Animals(), 0);
        ((ScriptedGenerator)game.Generator).Finish(Board());
        game.Step();
        game.Find("CAT");
        // Another level comes in between, so the casual board has to return from the saved boards
        // with its found word.
        game.Manager.StartLevel(content.Jobs(), 0);
        game.Manager.ContinueCasual(content.Animals());

        Assert.Equal((GameMode.Casual, -1, 0), (game.Manager.ActiveGameMode, game.Manager.ActiveLevelIndex, game.Manager.ActiveDifficultyIndex));
        Assert.Equal(["CAT"], game.Manager.ActiveBoard!.foundWords);
    }

    [Fact]
    public void TheRealGeneratorHandsItsBoardBackThroughTheFrameLoop()
    {
        var game = new GameWorld(content, generator: new ThreadedBoardGenerator(new RecordingLog()));

        game.Manager.StartCasual(content.Animals(), 0);
        // The worker needs a moment of its own; the bound only keeps a broken generator from hanging the run.
        for (var frame = 0; frame < 30_000 && game.Manager.ActiveGameState != GameState.BoardActive; frame++)
        {
            // Sleeping gives the worker time, and the step lets the manager collect its result.
            // The limit of 30,000 rounds amounts to at least 30 seconds.
            Thread.Sleep(1);
            game.Step();
        }

        var board = game.Manager.ActiveBoard!;
        Assert.Equal(GameState.BoardActive, game.Manager.ActiveGameState);
        Assert.Equal(["CAT", "DOG"], board.words.Order());
        Assert.Equal(["訳 CAT", "訳 DOG"], board.translatedWords.Order());
        // The saved board is the very object being played, so progress on it needs no copying
        // back.
        Assert.Same(board, game.Manager.GetSavedBoard(content.Animals(), -1));
    }

    [Fact]
    public void AReviewBoardIsMadeOfTheDueWordsThatFitTheDifficultyEachOnce()
    {
        var game = new GameWorld(content);
        var generator = (ScriptedGenerator)game.Generator;

        // The grid of this difficulty is 6 x 6, so ELEPHANT with 8 letters and HIPPOPOTAMUS with
        // 12 drop out, and the repeated DOG is used once.
        game.Manager.StartReview(content.Animals(), 0, ["DOG", "ELEPHANT", "DOG", "HIPPOPOTAMUS"]);

        Assert.Equal(["DOG"], Assert.Single(generator.Requests).words);
        Assert.Equal(GameMode.Casual, game.Manager.ActiveGameMode);
    }

    [Fact]
    public void ANewCasualBoardOverOneInProgressGivesUpTheWordsItStillHid()
    {
        var game = new GameWorld(content);
        var generator = (ScriptedGenerator)game.Generator;
        game.Manager.StartCasual(content.Animals(), 0);
        generator.Finish(Board());
        game.Step();
        game.Find("CAT");

        // The generator is not finished again: the old board's words are reported when the new one
        // is requested. CAT was found and is not given up.
        game.Manager.StartCasual(content.Animals(), 0);

        Assert.Equal(["CAT@animals_-1"], game.Analytics.Found);
        Assert.Equal(["DOG@animals_-1"], game.Analytics.GivenUp);
    }

    /// <summary>
    /// Builds a new board with the words CAT and DOG on each call, so words found on one board do
    /// not carry over to the next.
    /// </summary>
    private static Board Board()
    {
        var board = new Board();
        board.FromJson(JsonFields.ParseObject(Levels.Text("CAT", "DOG")));
        return board;
    }
}
