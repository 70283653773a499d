/*
 * Plays the assembled game through its real scene tree: clicks and drags go in at world positions,
 * and board state, popups, coin texts and layout are read back. Start builds the scene and lets it
 * settle for half a second. Bounds and Centre turn nodes into rectangles and click points, and
 * OpenFirstTranslation takes the game to an open translation popup. Nodes are found by path, so
 * renaming or moving one in the scene breaks these tests. The managers are static instances, read
 * after Start has built the scene.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Scene;

public class GameSceneTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The tutorial and autoplay are off, so that nothing but the test's own input drives the game.
    /// </summary>
    private static (HeadlessWorld Headless, SceneObject Root) Start(int width = 1080, int height = 1920)
    {
        var headless = new HeadlessWorld(width, height);
        var root = GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(0.5f);
        return (headless, root);
    }

    private static CharacterGrid Grid(SceneObject root) => root.Find("Screens/game/board/character_grid")!.GetComponent<CharacterGrid>()!;

    private static (Vector2 Min, Vector2 Max) Bounds(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites. Taking the minimum and maximum per axis gives a
        // proper rectangle whichever of them is lower, as long as the node is not rotated.
        var min = new Vector2(MathF.Min(corners[0].X, corners[2].X), MathF.Min(corners[0].Y, corners[2].Y));
        var max = new Vector2(MathF.Max(corners[0].X, corners[2].X), MathF.Max(corners[0].Y, corners[2].Y));
        return (min, max);
    }

    private static Vector2 Centre(SceneObject node)
    {
        var (min, max) = Bounds(node);
        return (min + max) / 2f;
    }

    [Fact]
    public void TheContinueButtonOpensTheFirstLevelAndADragAcrossAWordFindsIt()
    {
        var (headless, root) = Start();

        headless.Click(Centre(root.Find("Screens/menu/continue")!));
        headless.StepSeconds(0.5f);

        var manager = GameManager.Instance!;
        Assert.Equal(GameState.BoardActive, manager.ActiveGameState);
        Assert.Equal(ScreenIds.Game, ScreenManager.Instance!.CurrentScreenId);
        var board = manager.ActiveBoard!;
        // The placement comes from the board data, so the test knows where a word lies without
        // searching the letters.
        var placement = board.wordPlacements[0];
        var grid = Grid(root);
        var first = grid.CharacterItems[placement.startingPosition.row][placement.startingPosition.col];
        var lastCell = placement.LastCell;
        var last = grid.CharacterItems[lastCell.row][lastCell.col];

        // The drag runs from the origin of the word's first cell to that of its last, in world
        // coordinates, with moves in between as a finger would make.
        headless.Drag(first.Transform.TransformPoint(Vector2.Zero), last.Transform.TransformPoint(Vector2.Zero), moves: 8);

        Assert.Contains(placement.word, board.foundWords);
        Assert.Single(grid.Highlights);
        // The log covers the run from the building of the scene, so an error that was logged but
        // not thrown fails the test too.
        Assert.DoesNotContain(headless.World.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void TappingAWordListEntryOpensItsTranslation()
    {
        var (headless, root) = Start();
        GameManager.Instance!.StartLevel(GameManager.Instance.Content.categoryInfos[0], 0);
        headless.StepSeconds(1f);
        var wordList = root.Find("Screens/game/" + GameScene.WordListContainerName)!.GetComponentInChildren<WordList>()!;
        var entry = wordList.Items.Values.First();

        headless.Click(Centre(entry.SceneObject));
        headless.StepSeconds(0.5f);

        var shown = Assert.Single(PopupManager.Instance!.ActivePopups);
        Assert.IsType<TranslateHintPopup>(shown);
    }

    [Fact]
    public void UnlockingATranslationLowersTheCoinCounterAtOnce()
    {
        // Half a second lets the popup finish opening, so the click meets the unlock button where
        // it was measured.
        var (headless, root, popup) = OpenFirstTranslation(afterSeconds: 0.5f);
        var manager = GameManager.Instance!;
        var coinsBefore = manager.Coins;

        headless.Click(Centre(popup.unlockButton!.SceneObject));
        headless.StepSeconds(0.2f);

        var counter = root.Find("Screens/game/top_bar/coins/coins_text")!.GetComponent<Text>()!;
        // Checks the balance first and the text after it, which tells a wrong charge from a
        // counter that was not refreshed.
        Assert.Equal(coinsBefore - popup.coinCostHint, manager.Coins);
        Assert.Equal($"x {manager.Coins}", counter.Content);
    }

    [Fact]
    public void ALockedTranslationDrawsNoneOfItsAnswerWhileItOpensUntilItIsBought()
    {
        // Looks after only 0.05 seconds, while the popup is still opening, to catch an answer that
        // flashes up before the lock hides it.
        var (headless, _, popup) = OpenFirstTranslation(afterSeconds: 0.05f);
        Text[] answer = [popup.engText!, popup.jpnText!, popup.engExampleText!, popup.jpnExampleText!];

        Assert.All(answer, text => Assert.False(text.SceneObject.ActiveInHierarchy, $"{text.SceneObject.Name} shows while locked"));
        headless.StepSeconds(0.5f);
        headless.Click(Centre(popup.unlockButton!.SceneObject));
        headless.StepSeconds(0.2f);

        Assert.All(answer, text => Assert.True(text.SceneObject.ActiveInHierarchy, $"{text.SceneObject.Name} hidden once bought"));
    }

    // The first level's first word-list entry tapped, and the game run on for the given time (the popup opening).
    private static (HeadlessWorld Headless, SceneObject Root, TranslateHintPopup Popup) OpenFirstTranslation(float afterSeconds)
    {
        var (headless, root) = Start();
        var manager = GameManager.Instance!;
        manager.StartLevel(manager.Content.categoryInfos[0], 0);
        // The word list is filled after the level starts, so its entries are looked up once a
        // second has passed.
        headless.StepSeconds(1f);
        var wordList = root.Find("Screens/game/" + GameScene.WordListContainerName)!.GetComponentInChildren<WordList>()!;
        headless.Click(Centre(wordList.Items.Values.First().SceneObject));
        headless.StepSeconds(afterSeconds);
        // Fails unless exactly one popup is open and it is the translation popup, so callers can
        // use it without further checks.
        return (headless, root, Assert.IsType<TranslateHintPopup>(Assert.Single(PopupManager.Instance!.ActivePopups)));
    }

    [Fact]
    public void CoinsSpentInTheMenusShowOnTheNextBoard()
    {
        var (headless, root) = Start();
        var manager = GameManager.Instance!;
        var locked = manager.Content.categoryInfos.First(category => category.lockType == LockType.Coins && manager.IsCategoryLocked(category));
        // Brings the balance to exactly the price: with a price of 100 and 30 coins it gives 70.
        // The purchase then leaves 0, which the counter must show.
        manager.GiveCoins(locked.unlockAmount - manager.Coins);
        Assert.True(manager.UnlockCategory(locked));

        manager.StartLevel(locked, 0);
        headless.StepSeconds(1f);

        var counter = root.Find("Screens/game/top_bar/coins/coins_text")!.GetComponent<Text>()!;
        Assert.Equal("x 0", counter.Content);
    }

    [Fact]
    public void TheGameScreenPartsLieOneAboveTheOtherInsideTheCanvas()
    {
        var (_, root) = Start();
        var screen = root.Find("Screens/game")!;
        // Listed from top to bottom; the overlap check below compares neighbours and depends on
        // this order.
        string[] fromTop = ["top_bar", "selected_word", "board", GameScene.WordListContainerName, "button_row"];

        var bounds = fromTop.Select(name => Bounds(screen.Find(name)!)).ToList();

        for (var i = 0; i < bounds.Count; i++)
        {
            Assert.True(bounds[i].Min.X >= 0f && bounds[i].Max.X <= World.ReferenceWidth, fromTop[i]);
            Assert.True(bounds[i].Min.Y >= 0f && bounds[i].Max.Y <= World.ReferenceHeight, fromTop[i]);
            // Y grows upwards, so the top edge of a lower part may touch the bottom edge of the
            // part above but not pass it.
            if (i > 0) Assert.True(bounds[i].Max.Y <= bounds[i - 1].Min.Y, $"{fromTop[i]} overlaps {fromTop[i - 1]}");
        }
        // The screen is scaled a little to keep room for the word-of-the-day strip; the card keeps its shape.
        var wordList = bounds[3].Max - bounds[3].Min;
        // The width may shrink from 1000 to 950, but the ratio stays at about 2.381; at a width of
        // 950 the height is about 399.
        Assert.Equal(1000f / 420f, wordList.X / wordList.Y, 3);
        Assert.InRange(wordList.X, 950f, 1000f);
    }

    [Fact]
    public void ALargestCasualBoardFitsInsideTheBoardPanel()
    {
        var (headless, root) = Start();
        var manager = GameManager.Instance!;
        // The last difficulty is taken as the largest, which the check for 10 rows confirms.
        var largest = manager.Content.difficultyInfos.Count - 1;

        manager.StartCasual(manager.Content.categoryInfos[0], largest);
        // The generator works on its own thread; frames go on until it hands the board back.
        for (var frame = 0; frame < 6000 && manager.ActiveGameState != GameState.BoardActive; frame++) headless.Step();

        var board = manager.ActiveBoard!;
        // If the 6000 frames run out before the board is ready, this check fails before the board
        // is used.
        Assert.Equal(GameState.BoardActive, manager.ActiveGameState);
        Assert.Equal(10, board.rows);
        // The cells are held to the panel's edges without tolerance, so a board scaled slightly
        // too large fails and names the cell.
        var (panelMin, panelMax) = Bounds(root.Find("Screens/game/board")!);
        foreach (var item in Grid(root).CharacterItems.SelectMany(row => row))
        {
            var (min, max) = Bounds(item.SceneObject);
            Assert.True(min.X >= panelMin.X && min.Y >= panelMin.Y && max.X <= panelMax.X && max.Y <= panelMax.Y, $"cell {item.Row},{item.Col}");
        }
    }

    [Fact]
    public void TheSettingsPopupsShareButtonCopiesTheInvitationAndTheToastSaysSo()
    {
        var (headless, root) = Start();
        headless.Click(Centre(root.Find("Screens/menu/settings")!));
        headless.StepSeconds(0.5f);

        headless.Click(Centre(root.Find("Popups/settings/panel/share_row/share_text")!));
        headless.StepSeconds(0.5f);

        // The copied text is read back from the headless platform's clipboard and must match to
        // the letter.
        Assert.Equal("単語さがし：英単語学習パズルゲームを一緒にやりませんか？", headless.Platform.GetText());
        // The toast hangs directly under the world's root, not in the game's tree, so it is looked
        // up from there.
        Assert.Equal("コピーしました", headless.World.Root.Find("toast")!.GetComponent<Toast>()!.Shown);
    }
}
