/*
 * Drives the category popup through a headless menu, checking which play modes it offers, how it
 * fades between its two groups of buttons, and what each choice starts. Every test builds its own
 * MenuWorld, sets progress on the game manager directly, then goes through the category list to
 * open the popup for "animals", the first row. StartCasualBoard prepares a board in progress and
 * ChooseNewGame walks through the casual choices, so tests can compare a first new game with one
 * that would replace a board. Whether a new board was asked for is read from the scripted
 * generator's Requests, which the tests count.
 */
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play.Menu;

public sealed class CategorySelectedPopupTests
{
    /// <summary>
    /// A usable button has alpha 1 and a dimmed one 0.3. Continue depends only on a saved casual
    /// board and progress only on levels being left, so the expected interactable and blocking
    /// flags come straight from the two bool parameters.
    /// </summary>
    [Theory]
    [InlineData(false, false, CategorySelectedPopup.CasualPlayText, 0.3f, 1f, "")]
    [InlineData(true, false, CategorySelectedPopup.NewCasualText, 1f, 1f, "")]
    [InlineData(false, true, CategorySelectedPopup.CasualPlayText, 0.3f, 0.3f, CategorySelectedPopup.AllLevelsCompletedText)]
    public void OpeningShowsTheModesWithTheButtonsThatCannotBeUsedDimmed(bool savedCasual, bool allComplete, string casualLabel,
        float continueAlpha, float progressAlpha, string message)
    {
        // The world must be prepared before the popup opens, since the test reads the state it has
        // on opening. The category has 20 levels counted from 0, so a last completed index of 19
        // leaves none to play.
        var menu = new MenuWorld();
        if (savedCasual) StartCasualBoard(menu);
        if (allComplete) menu.Game.LastCompletedLevels["animals"] = 19;
        // Starting a casual board leaves the menu, and OpenCategories begins by tapping a button
        // on the home screen, so the home screen has to be current again.
        menu.ScreenManager.Show("menu");
        menu.OpenCategories();

        var popup = OpenAnimals(menu);

        Assert.Equal("animals name", popup.categoryNameText!.Content);
        Assert.Equal((1f, true, true), Usable(popup.selectModeContainer!));
        Assert.Equal((0f, false, false), Usable(popup.selectDifficultyContainer!));
        Assert.Equal(casualLabel, popup.casualPlayButtonText!.Content);
        Assert.Equal((continueAlpha, savedCasual, savedCasual), Usable(popup.casualContinueButton!));
        Assert.Equal((progressAlpha, !allComplete, !allComplete), Usable(popup.progressPlayButton!));
        Assert.Equal(message, popup.progressMessageText!.Content);
    }

    [Fact]
    public void ADimmedButtonDoesNothingWhenTapped()
    {
        // All levels are done and no casual board exists, so both the progress and the continue
        // button are dimmed. The popup staying open over "main" shows that neither tap was taken
        // as a choice.
        var menu = new MenuWorld();
        menu.Game.LastCompletedLevels["animals"] = 19;
        menu.OpenCategories();
        var popup = OpenAnimals(menu);

        menu.Tap(popup.progressPlayButton!.SceneObject);
        menu.Tap(popup.casualContinueButton!.SceneObject);

        Assert.True(menu.IsOpen("category_selected"));
        Assert.Equal("main", menu.Current);
    }

    [Fact]
    public void ChoosingCasualFadesTheModesOutAndTheDifficultiesIn()
    {
        var menu = new MenuWorld();
        menu.OpenCategories();
        var popup = OpenAnimals(menu);

        // Click is used instead of Tap because Tap also runs 0.6 seconds of frames, which would
        // carry the fade past the halfway point checked next.
        menu.Headless.Click(MenuWorld.Centre(popup.casualPlayButton!.SceneObject));
        menu.Headless.StepSeconds(CategorySelectedPopup.GroupFadeSeconds / 2f);
        Assert.InRange(popup.selectModeContainer!.Alpha, 0.01f, 0.99f);
        // Input switches over ahead of the picture: halfway through, the outgoing modes already
        // refuse taps and the incoming difficulties accept them.
        Assert.False(popup.selectModeContainer.Interactable);
        Assert.True(popup.selectDifficultyContainer!.Interactable);

        menu.Headless.StepSeconds(CategorySelectedPopup.GroupFadeSeconds);
        Assert.Equal((0f, false, false), Usable(popup.selectModeContainer));
        Assert.Equal((1f, true, true), Usable(popup.selectDifficultyContainer));

        // Opened again, it starts over at the modes.
        menu.Back();
        OpenAnimals(menu);
        Assert.Equal((1f, true, true), Usable(popup.selectModeContainer));
        Assert.Equal((0f, false, false), Usable(popup.selectDifficultyContainer));
    }

    [Fact]
    public void EachChoiceStartsWhatItSays()
    {
        // The levels: the next one, or the list.
        var menu = new MenuWorld();
        // Level indexes start at 0, so with 2 as the last completed one the next level is index 3.
        menu.Game.LastCompletedLevels["animals"] = 2;
        menu.OpenCategories();
        menu.Tap(OpenAnimals(menu).progressPlayButton!.SceneObject);
        Assert.Equal(("game", GameMode.Progress, 3), (menu.Current, menu.Game.ActiveGameMode, menu.Game.ActiveLevelIndex));

        menu.Back();
        menu.Tap(((CategorySelectedPopup)OpenAnimalsPopup(menu)).progressLevelsButton!.SceneObject);
        Assert.Equal("levels", menu.Current);
        Assert.Same(menu.Animals, menu.Game.ActiveCategoryInfo);

        // A new casual board of the second difficulty, then the saved one again.
        menu.Back();
        var popup = OpenAnimals(menu);
        menu.Tap(popup.casualPlayButton!.SceneObject);
        menu.Tap(popup.difficultyButtons[1].SceneObject);
        // The 8 is the boardRowSize of MenuWorld's second difficulty; the first has 6. Single also
        // proves that the progress level started earlier asked the generator for nothing.
        Assert.Equal(("game", GameMode.Casual, 8), (menu.Current, menu.Game.ActiveGameMode, menu.Generator.Requests.Single().rows));
        // The board has to be delivered and a frame run before leaving, so that there is a casual
        // board for the continue button to resume.
        menu.Generator.Finish(Board());
        menu.Headless.Step();

        menu.Back();
        menu.Tap(OpenAnimals(menu).casualContinueButton!.SceneObject);
        Assert.Equal(("game", GameMode.Casual), (menu.Current, menu.Game.ActiveGameMode));
        Assert.Equal(["CAT", "DOG"], menu.Game.ActiveBoard!.words);
        // Still one request in total: continuing brought back the saved words without generating
        // another board.
        Assert.Single(menu.Generator.Requests);
    }

    [Fact]
    public void ClosingWithoutAChoiceStartsNothing()
    {
        var menu = new MenuWorld();
        menu.OpenCategories();

        // Both ways out are covered, first the popup's own close button and then Escape.
        menu.Tap(OpenAnimals(menu).closeButton!.SceneObject);
        Assert.False(menu.IsOpen("category_selected"));

        OpenAnimals(menu);
        menu.Back();

        Assert.False(menu.IsOpen("category_selected"));
        Assert.Equal("main", menu.Current);
        Assert.Null(menu.Game.ActiveBoard);
        Assert.Empty(menu.Generator.Requests);
    }

    [Fact]
    public void ANewGameOverACasualBoardInProgressIsAskedFirstAndCancellingKeepsTheBoard()
    {
        var menu = new MenuWorld();
        StartCasualBoard(menu);
        // The reference is kept so that Assert.Same can tell the untouched board from a new one,
        // even one with the same words.
        var inProgress = menu.Game.GetSavedBoard(menu.Animals, PlayerProgress.CasualLevelIndex);
        menu.ScreenManager.Show("menu");
        menu.OpenCategories();

        ChooseNewGame(menu);
        var confirm = (WordSearch.Game.Ui.MessagePopup)menu.Popup(WordSearch.Game.Ui.PopupIds.ConfirmNewGame);
        Assert.True(menu.IsOpen(WordSearch.Game.Ui.PopupIds.ConfirmNewGame));
        // StartCasualBoard emptied the request list, so a request here could only come from the
        // new game that has not been confirmed yet.
        Assert.Empty(menu.Generator.Requests);
        menu.Tap(confirm.cancelButton!.SceneObject);
        menu.Settle();

        Assert.Empty(menu.Generator.Requests);
        Assert.Same(inProgress, menu.Game.GetSavedBoard(menu.Animals, PlayerProgress.CasualLevelIndex));

        // The same choice is made again and confirmed this time. The single request afterwards
        // belongs to this round, as the cancelled one left the list empty.
        ChooseNewGame(menu);
        menu.Tap(confirm.okButton!.SceneObject);
        menu.Settle();

        Assert.Single(menu.Generator.Requests);
    }

    [Fact]
    public void WithoutABoardInProgressANewGameStartsAtOnce()
    {
        var menu = new MenuWorld();
        menu.OpenCategories();

        ChooseNewGame(menu);

        Assert.False(menu.IsOpen(WordSearch.Game.Ui.PopupIds.ConfirmNewGame));
        Assert.Single(menu.Generator.Requests);
    }

    /// <summary>
    /// Opens the popup and picks casual play with the first difficulty. It stops there, so the
    /// caller finds either the confirmation popup or a generator request.
    /// </summary>
    private static void ChooseNewGame(MenuWorld menu)
    {
        var popup = OpenAnimals(menu);
        menu.Tap(popup.casualPlayButton!.SceneObject);
        // Tying the wait to the fade constant keeps the difficulty button tappable even if the
        // fade becomes longer than the 0.6 seconds Tap already runs.
        menu.Headless.StepSeconds(CategorySelectedPopup.GroupFadeSeconds + 0.1f);
        menu.Tap(popup.difficultyButtons[0].SceneObject);
        menu.Settle();
    }

    /// <summary>
    /// Leaves a casual board of the first difficulty in progress with the game screen current. Its
    /// own request is cleared at the end, so tests count only what happens afterwards.
    /// </summary>
    private static void StartCasualBoard(MenuWorld menu)
    {
        menu.Game.StartCasual(menu.Animals, 0);
        menu.Generator.Finish(Board());
        menu.Headless.Step();
        menu.Generator.Requests.Clear();
    }

    private static Board Board()
    {
        var board = new Board();
        board.FromJson(JsonFields.ParseObject(Levels.Text("CAT", "DOG")));
        return board;
    }

    private static CategorySelectedPopup OpenAnimals(MenuWorld menu) => (CategorySelectedPopup)OpenAnimalsPopup(menu);

    /// <summary>
    /// Needs the category list to be showing at its top, because row 0 is taken to be "animals".
    /// The assertion makes a failed opening show up here rather than as a puzzling later tap.
    /// </summary>
    private static WordSearch.Game.Ui.Popup OpenAnimalsPopup(MenuWorld menu)
    {
        menu.Tap(MenuWorld.RowViews(menu.Screens.Categories.ListHandler!)[0]);
        Assert.True(menu.IsOpen("category_selected"));
        return menu.Popup("category_selected");
    }

    /// <summary>
    /// Gathers alpha and both input flags into one tuple, so a single Equal checks them together.
    /// Rounding to three decimals keeps tiny float differences from failing the exact comparison.
    /// </summary>
    private static (float Alpha, bool Interactable, bool Blocks) Usable(FadeGroup group) =>
        (MathF.Round(group.Alpha, 3), group.Interactable, group.BlocksPointerEvents);
}
