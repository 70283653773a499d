/*
 * Runs the AutoPlayer bot against a real grid and game manager and checks that it finds words,
 * moves on to another board and holds back while something is in front of the grid. Each test adds
 * the bot to the grid's own object, lets simulated time pass through Play, and then reads the
 * board, the button presses or the number of highlight sounds. Those sounds serve as the sign that
 * the bot has dragged.
 */
using WordSearch.Game.Flow;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;
using static WordSearch.Tests.Play.GridScene;

namespace WordSearch.Tests.Play;

public class GridAutoPlayerTests
{
    // CAT across, DOG down, EEL up-left: the bot drags in three directions.
    private static GridWorld ThreeWords() => new(["CATX", "DLXX", "OXEX", "GXXE"],
        Across("CAT", 0, 0), new Board.WordPlacement("DOG", new Position(1, 0), 1, 0), new Board.WordPlacement("EEL", new Position(3, 3), -1, -1));

    // The found-word animations arrive as soon as they start, so the last word completes the board.
    private static void Play(GridWorld world, float seconds)
    {
        // Counts simulated frames and not real time, so the result does not depend on the speed of
        // the machine.
        for (var elapsed = 0f; elapsed < seconds; elapsed += world.Headless.FrameSeconds)
        {
            world.Animator.ArriveAll();
            world.Headless.Step();
        }
    }

    [Fact]
    public void TheBotFindsEveryWordByDraggingAndWithEveryLevelDoneGoesOnWithACasualBoard()
    {
        var world = ThreeWords();
        // Kept from before play, because ActiveBoard is a different board once the bot has gone
        // on.
        var board = world.ActiveBoard;
        world.Grid.SceneObject.AddComponent(new AutoPlayer(world.Grid, world.Manager));

        Play(world, 12f);

        // Sorted, so the test does not fix the order in which the bot finds the words. Three words
        // of three letters give at least 3 x 3 = 9 sounds below: one press and two new end cells
        // each.
        Assert.Equal(["CAT", "DOG", "EEL"], board.foundWords.Order());
        // Found through the pointer: each drag sounds at the press and at every new end cell.
        Assert.True(world.HighlightSounds >= 9, $"only {world.HighlightSounds} highlight sounds");
        Assert.Equal(GameMode.Casual, world.Manager.ActiveGameMode);
    }

    [Fact]
    public void GivenTheLevelCompletePopupsButtonTheBotPressesIt()
    {
        var world = ThreeWords();
        var board = world.ActiveBoard;
        var next = new SceneObject("next_level_button", world.World.Root);
        // Well below the grid, whose lower edge is 450 units under the centre, so drags over
        // letters do not reach the button.
        next.Transform.AnchoredPosition = new Vector2(0f, -800f);
        next.AddComponent<Image>();
        var button = next.AddComponent<Button>();
        var presses = 0;
        button.OnClick += () =>
        {
            presses++;
            world.Manager.StartNextLevel(world.Manager.ActiveCategoryInfo!);
        };
        var bot = world.Grid.SceneObject.AddComponent(new AutoPlayer(world.Grid, world.Manager));
        // Gives null until every word of the first board is found, as the button of a popup that
        // is not yet open.
        bot.NextLevelButton = () => board.foundWords.Count == board.words.Count ? button : null;

        Play(world, 12f);

        Assert.Equal(1, presses);
        // Shows that the press really started another board and was not merely counted.
        Assert.NotSame(board, world.ActiveBoard);
    }

    [Fact]
    public void TheBotWaitsWhileAnotherScreenIsInFrontOfTheGrid()
    {
        var world = ThreeWords();
        var screens = new SceneObject("screens", world.World.Root).AddComponent<ScreenManager>();
        foreach (var id in new[] { "menu", "game" })
        {
            var screen = new SceneObject(id, world.World.Root).AddComponent<Screen>();
            screen.id = id;
            screens.screens.Add(screen);
        }
        world.Grid.SceneObject.AddComponent(new AutoPlayer(world.Grid, world.Manager) { Screens = screens });

        Play(world, 5f);
        // Nothing has called Show yet; this makes sure that the silence checked next happens with
        // the menu in front.
        Assert.Equal("menu", screens.CurrentScreenId);
        Assert.Equal(0, world.HighlightSounds);

        screens.Show("game");
        Play(world, 5f);
        // The same bot now drags, so the silence before was waiting and not a bot that never
        // plays.
        Assert.NotEqual(0, world.HighlightSounds);
    }

    [Fact]
    public void UnderACoverTheBotWaitsForItsCloseButtonTapsItOnceAndPlaysOn()
    {
        var world = ThreeWords();
        var board = world.ActiveBoard;
        // A study card over the grid: its close button counts down before it can be pressed.
        var cover = new SceneObject("cover", world.World.Root);
        cover.AddComponent<Image>();
        var close = new SceneObject("close", cover).AddComponent<Button>();
        close.SceneObject.AddComponent<Image>();
        // While this is false the bot sees a cover but gets no button, which is the state it has
        // to wait through.
        var closable = false;
        var presses = 0;
        close.OnClick += () =>
        {
            presses++;
            // Hiding the cover changes both callbacks at once: IsCovered turns false and
            // CoverCloseButton gives null, so play can resume.
            cover.SetActive(false);
        };
        world.Grid.SceneObject.AddComponent(new AutoPlayer(world.Grid, world.Manager)
        {
            IsCovered = () => cover.ActiveSelf,
            CoverCloseButton = () => cover.ActiveSelf && closable ? close : null,
        });

        Play(world, 4f);
        Assert.Equal(0, world.HighlightSounds);

        closable = true;
        Play(world, 12f);
        Assert.Equal(1, presses);
        Assert.Equal(["CAT", "DOG", "EEL"], board.foundWords.Order());
    }
}
