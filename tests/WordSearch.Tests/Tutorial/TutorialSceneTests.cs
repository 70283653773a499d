/*
 * Plays the opening of the tutorial in a fully built game scene, by clicks and drags at positions
 * read from the scene instead of calls into the tutorial. The steps form one chain: a click on the
 * continue button brings the tutorial to the stage that the next step relies on, so they can't be
 * reordered. Simulated time is run after the clicks, because the tutorial moves on over several
 * frames.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Scene;
using WordSearch.Game.Tutorial;

namespace WordSearch.Tests.Tutorial;

/// <summary>The tutorial in the whole game, played through the pointer as a new player would.</summary>
public class TutorialSceneTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private static Vector2 Centre(SceneObject node) => TutorialTargets.WorldRect(node).Center;

    [Fact]
    public void ANewPlayerIsLedFromTheGreetingToTheFirstWords()
    {
        var headless = new HeadlessWorld();
        var root = GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false);
        headless.StepSeconds(3f);
        var tutorial = TutorialManager.Instance!;
        Assert.True(tutorial.IsPlaying);
        var next = root.Find("tutorial/continue")!;

        headless.Click(Centre(next));
        headless.StepSeconds(3f);

        Assert.Equal(3, tutorial.TutorialStage);
        Assert.Equal(ScreenIds.Game, ScreenManager.Instance!.CurrentScreenId);
        var grid = root.Find("Screens/game/board/character_grid")!.GetComponent<CharacterGrid>()!;
        var frame = root.Find("tutorial_covers/frame_wordlist")!;
        Assert.True(frame.ActiveInHierarchy);

        // The same button as before takes the tutorial from stage 3 to stage 4, where it waits for
        // ICE.
        headless.Click(Centre(next));
        headless.StepSeconds(2f);
        Assert.Equal(4, tutorial.TutorialStage);
        var board = GameManager.Instance!.ActiveBoard!;
        // The centre is worked out at the call, so it follows the grid as it is laid out at that
        // moment; items are indexed by row, then column.
        Vector2 Cell(int row, int col) => Centre(grid.CharacterItems[row][col].SceneObject);
        var ice = board.wordPlacements.Find(p => p.word == "ICE")!;
        var cat = board.wordPlacements.Find(p => p.word == "CAT")!;
        // The hand starts on ICE's first letter and the frame lies over its cells.
        var iceFrame = root.Find("tutorial_covers/frame_word1")!.GetComponent<LineGraphic>()!;
        Assert.True(iceFrame.SceneObject.ActiveInHierarchy);

        // CAT is a real placement on this board, so its absence from foundWords shows that a
        // correct word is turned away while the tutorial waits for ICE.
        headless.Drag(Cell(cat.startingPosition.row, cat.startingPosition.col), Cell(cat.LastCell.row, cat.LastCell.col), moves: 8);
        Assert.DoesNotContain("CAT", board.foundWords);
        headless.Drag(Cell(ice.startingPosition.row, ice.startingPosition.col), Cell(ice.LastCell.row, ice.LastCell.col), moves: 8);
        Assert.Contains("ICE", board.foundWords);
        // A second later the owl comes back up (a slide) and speaks.
        headless.StepSeconds(3f);
        Assert.Equal(SlashLines.Break(TutorialTexts.All[3]), root.Find("tutorial/bubble/text")!.GetComponent<Text>()!.Content);
        // Checked last so that an error logged at any step of the run fails the test.
        Assert.DoesNotContain(headless.World.Log.Entries, entry => entry.Level == LogLevel.Error);
    }
}
