/*
 * Checks how pointer input on the letter grid becomes a selection, and what the release does with
 * it. A test presses a cell, moves the pointer and releases, then reads the selected-word text,
 * the highlights, the sounds and the words the game received. Scenes from GridScene.Playing expose
 * a Game object whose lists and flags the test reads and sets, while GridWorld runs a real
 * GameManager and so shows the whole answer to a refused word. Expected values are read between
 * steps, because the release clears the running selection and its text.
 */
using System.Numerics;
using WordSearch.Game.Content;
using WordSearch.Game.Audio;
using static WordSearch.Tests.Play.GridScene;

namespace WordSearch.Tests.Play;

public class GridSelectionTests
{
    private static readonly string[] Cat = ["CATX", "QIZX", "XXXX"];

    // The letters of the board along the line, read from start.
    private static string Spell(string[] rows, Position start, Position end)
    {
        // Works only for straight lines, since each step adds the same signs. From (5, 5) to (7,
        // 7) the step is (1, 1) and the length max(2, 2) + 1 = 3, so it reads (5, 5), (6, 6) and
        // (7, 7). Equal ends give a step of (0, 0) and one letter.
        var (dr, dc) = (Math.Sign(end.row - start.row), Math.Sign(end.col - start.col));
        var length = Math.Max(Math.Abs(end.row - start.row), Math.Abs(end.col - start.col)) + 1;
        return new string([.. Enumerable.Range(0, length).Select(i => rows[start.row + i * dr][start.col + i * dc])]);
    }

    /// <summary>
    /// On a diagonal the row distance sets the length, so the end may lie beyond the touched column
    /// or short of it. A touch at (8, 7) is 3 rows and 2 columns away and ends at (8, 8); one at
    /// (4, 7) is 1 row and 2 columns away and ends at (4, 6). At the edges the diagonal is
    /// shortened, not bent: from (5, 1), two steps would reach column -1, so it ends after one at
    /// (6, 0).
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6, 8, 5, 8)] // mostly sideways: horizontal
    [InlineData(5, 5, 7, 8, 7, 7)] // between: diagonal, as long as the row distance
    [InlineData(5, 5, 8, 6, 8, 5)] // mostly down: vertical
    [InlineData(5, 5, 8, 7, 8, 8)]
    [InlineData(5, 5, 4, 7, 4, 6)]
    [InlineData(5, 5, 9, 9, 9, 9)] // touched on a diagonal: taken as it is
    [InlineData(5, 1, 7, 0, 6, 0)] // a diagonal of two that would leave the board on the left stops at column 0
    [InlineData(5, 8, 7, 9, 6, 9)] // and on the right at the last column
    public void ADragSnapsToOneOfTheEightDirectionsInsideTheColumns(int startRow, int startCol, int touchRow, int touchCol, int endRow, int endCol)
    {
        var rows = Alphabet(10, 10);
        var world = GridScene.Playing(rows, Across("ABC", 0, 0));

        world.Press(startRow, startCol);
        world.MoveTo(touchRow, touchCol);

        var expected = Spell(rows, new Position(startRow, startCol), new Position(endRow, endCol));
        Assert.Equal(expected, world.SelectedWord.selectedWordText.Content);
        Assert.True(world.SelectedWord.selectedWordContainer.ActiveSelf);
    }

    /// <summary>
    /// The nudges move the press away from the cell's centre, positive x to the right and positive
    /// y upwards. The first three land outside the outermost cells and must be pulled back to the
    /// nearest one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -0.7f, 0f)] // left of the first cell, still on the grid
    [InlineData(0, 0, 0f, 0.9f)] // above it
    [InlineData(2, 3, 0.9f, -0.9f)] // below and right of the last cell
    [InlineData(1, 1, 0.45f, 0.45f)] // inside a cell, near its corner
    public void APressOffAnEdgeCellStartsTheSelectionAtThatCell(int row, int col, float nudgeX, float nudgeY)
    {
        var world = new GridWorld(Cat, Across("CAT", 0, 0));

        world.Headless.PointerDown(world.At(row, col, nudgeX, nudgeY));
        world.Headless.Step();

        Assert.True(world.Grid.IsSelecting);
        Assert.Equal(Cat[row][col].ToString(), world.SelectedWord.selectedWordText.Content);
    }

    /// <summary>
    /// The sides are signs from the panel's centre with y pointing up, so (-1, 1) is the upper left
    /// and belongs to row 0, column 0, while y = -1 belongs to the last row, 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0, 0)] // the panel's upper-left corner
    [InlineData(1, 1, 0, 3)]
    [InlineData(-1, -1, 2, 0)]
    [InlineData(1, -1, 2, 3)]
    public void APressInAPanelCornerStartsAtTheNearestCorner(int sideX, int sideY, int row, int col)
    {
        var world = new GridWorld(Cat, Across("CAT", 0, 0));
        var centre = world.Grid.Transform.TransformPoint(Vector2.Zero);
        // One unit inside the touch area on both axes, which is the grid's half size plus
        // TouchMargin. Multiplying by the side signs below mirrors this one offset into each
        // corner.
        var reach = new Vector2(GridWidth / 2f + TouchMargin - 1f, GridHeight / 2f + TouchMargin - 1f);

        world.Headless.PointerDown(centre + new Vector2(sideX, sideY) * reach);
        world.Headless.Step();

        Assert.Equal(Cat[row][col].ToString(), world.SelectedWord.selectedWordText.Content);
    }

    [Fact]
    public void APressBeyondThePanelStartsNothing()
    {
        var world = new GridWorld(Cat, Across("CAT", 0, 0));
        var centre = world.Grid.Transform.TransformPoint(Vector2.Zero);

        // Five units past the touch margin on the right, at mid height, so only the horizontal
        // distance can rule the press out.
        world.Headless.PointerDown(centre + new Vector2(GridWidth / 2f + TouchMargin + 5f, 0f));
        world.Headless.Step();

        Assert.False(world.Grid.IsSelecting);
    }

    [Fact]
    public void ARefusedSelectionShakesItsCapsuleWithASoftSoundAndThenItIsGone()
    {
        var world = new GridWorld(Cat, Across("CAT", 0, 0));

        // Spells QIZ, which is not on the board's word list, so the real game manager refuses it.
        world.Drag(new Position(1, 0), new Position(1, 2));

        Assert.Empty(world.ActiveBoard.foundWords);
        Assert.Contains("selection-refused", world.Sounds.Played);
        // The refused capsule is a separate highlight from the selecting one: it has to stay
        // visible for the shake while the selecting highlight is already hidden.
        var capsule = world.Grid.RefusedHighlight!.SceneObject;
        Assert.True(capsule.ActiveSelf);
        Assert.False(world.Grid.SelectingHighlight!.SceneObject.ActiveSelf);
        // The resting place must be read before further frames run, because the shake moves the
        // capsule sideways. Two frames later x must differ, and after another half second it must
        // be exactly this value again with the capsule hidden.
        var rest = capsule.Transform.AnchoredPosition.X;
        world.Headless.Step(2);
        Assert.NotEqual(rest, capsule.Transform.AnchoredPosition.X);
        world.Headless.StepSeconds(0.5f);
        Assert.False(capsule.ActiveSelf);
        Assert.Equal(rest, capsule.Transform.AnchoredPosition.X);
    }

    [Fact]
    public void ATapOnALetterThatIsNoWordIsNotShaken()
    {
        var world = new GridWorld(Cat, Across("CAT", 0, 0));

        world.Press(1, 1);
        world.Release(1, 1);

        Assert.DoesNotContain("selection-refused", world.Sounds.Played);
    }

    [Fact]
    public void PressingAndReleasingOneCellSubmitsItsOneLetterWord()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0), Across("I", 1, 1));

        world.Press(1, 1);
        world.Release(1, 1);

        Assert.Equal(["I"], world.Game.Found);
        Assert.Single(world.Grid.Highlights);
        Assert.Contains(SoundIds.WordFound, world.Sounds.Played);
    }

    /// <summary>
    /// The running count is 1 for the press, 2 on reaching (0, 1), 3 on (0, 2) and 4 on going back
    /// to (0, 1). A cell visited before counts again, because only a change of end cell matters;
    /// moves within a cell add nothing.
    /// </summary>
    [Fact]
    public void TheHighlightSoundPlaysOnceForThePressAndOnceForEachNewEndCell()
    {
        var world = GridScene.Playing(Alphabet(6, 6), Across("ABC", 0, 0));

        world.Press(0, 0);
        Assert.Equal(1, world.HighlightSounds);
        world.MoveTo(0, 0, nudge: 0.3f);
        world.MoveTo(0, 0, nudge: -0.3f);
        Assert.Equal(1, world.HighlightSounds);
        world.MoveTo(0, 1);
        world.MoveTo(0, 1, nudge: 0.3f);
        Assert.Equal(2, world.HighlightSounds);
        world.MoveTo(0, 2);
        world.MoveTo(0, 1);
        Assert.Equal(4, world.HighlightSounds);
        // Off the grid the end cell stays where it was.
        world.Headless.PointerMove(world.At(0, 1) + new System.Numerics.Vector2(0f, 2000f));
        world.Headless.Step();
        Assert.Equal(4, world.HighlightSounds);
        Assert.Equal("AB", world.SelectedWord.selectedWordText.Content);
    }

    [Fact]
    public void ASecondPointerNeitherStartsNorEndsTheRunningSelection()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0), Across("I", 1, 1));

        world.Press(0, 0);
        world.Press(1, 1, pointer: 1);
        world.MoveTo(0, 2);
        world.MoveTo(1, 2, pointer: 1);
        world.Release(1, 1, pointer: 1);

        Assert.True(world.Grid.IsSelecting);
        Assert.Equal("CAT", world.SelectedWord.selectedWordText.Content);
        Assert.Empty(world.Game.Found);

        world.Release(0, 2);

        Assert.Equal(["CAT"], world.Game.Found);
        Assert.False(world.Grid.IsSelecting);
    }

    [Fact]
    public void WhenTheBoardStopsBeingActiveDragsStopAndTheReleaseSubmitsNothing()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0));

        // The screen point of the T, used for both the move and the release after the board has
        // gone inactive.
        var end = world.At(0, 2);

        world.Press(0, 0);
        world.MoveTo(0, 1);
        // A new board is being generated, for one.
        world.Game.IsBoardActive = false;
        world.Headless.PointerMove(end);
        world.Headless.Step();

        // The pointer now lies over the T, but the text keeps the two letters selected while the
        // board was active.
        Assert.Equal("CA", world.SelectedWord.selectedWordText.Content);

        world.Headless.PointerUp(end);
        world.Headless.Step();

        // Selections is empty, so the release handed the game nothing at all, not even a word to
        // refuse. The selection must still be ended and its visuals hidden, or they would stay on
        // screen.
        Assert.Empty(world.Game.Selections);
        Assert.False(world.Grid.IsSelecting);
        Assert.False(world.Grid.SelectingHighlight!.SceneObject.ActiveSelf);
        Assert.False(world.SelectedWord.selectedWordContainer.ActiveSelf);
    }

    [Fact]
    public void AFingerHeldWhileANewBoardArrivesSpellsNothingOnItAndItsReleaseOnlyEndsTheSelection()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0));
        // Taken while the three-row board is in place, since the board set up below has no row 2.
        var end = world.At(2, 3);
        world.Press(2, 0);
        world.MoveTo(2, 1);

        // The new board has one row: the held cells' rows are not on it.
        world.Grid.Setup(new Board
        {
            rows = 1,
            cols = 3,
            words = ["CAT"],
            boardCharacters = [['C', 'A', 'T']],
            wordPlacements = [Across("CAT", 0, 0)],
        });
        world.Headless.Step();
        world.Headless.PointerMove(end);
        world.Headless.Step();
        world.Headless.PointerUp(end);
        world.Headless.Step();

        Assert.DoesNotContain(world.World.Log.Entries, entry => entry.Message.StartsWith("[Input]", StringComparison.Ordinal));
        Assert.Empty(world.Game.Selections);
        Assert.False(world.Grid.IsSelecting);
        Assert.False(world.SelectedWord.selectedWordContainer.ActiveSelf);

        // A fresh drag on the new board finds its word, which shows that the held finger left no
        // state behind to block the next selection.
        world.Drag(new Position(0, 0), new Position(0, 2));
        Assert.Equal(["CAT"], world.Game.Found);
    }

    [Fact]
    public void ANotAcceptedSelectionLeavesOnlyItsLettersBackInTheirColour()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0));

        world.Press(1, 0);
        world.MoveTo(1, 2);
        // Proves that the letters did change colour during the drag; without this, the check after
        // the release would pass even if they were never coloured.
        Assert.Equal(world.Grid.letterHighlightedColor, world.Cell(1, 1).characterText.Color);
        world.Release(1, 2);

        Assert.Empty(world.Grid.Highlights);
        Assert.All(world.Grid.CharacterItems[1], item => Assert.Equal(LetterColor, item.characterText.Color));
        Assert.DoesNotContain(SoundIds.WordFound, world.Sounds.Played);
    }

    [Fact]
    public void AWordReadBackwardsIsFoundAndKeepsTheColourItWasDraggedIn()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0));

        // Dragged from T to C, the line spells TAC, but the game must record the word as placed,
        // CAT.
        world.Press(0, 2);
        world.MoveTo(0, 0);
        // Read before the release, which ends the selection. The lasting highlight must take this
        // colour and not a newly picked one.
        var dragColour = world.SelectedWord.selectedWordBkgImage.Color;
        world.Release(0, 0);

        Assert.Equal(["CAT"], world.Game.Found);
        Assert.Equal(dragColour, Assert.Single(world.Grid.Highlights).Color);
        Assert.All(world.Grid.CharacterItems[0].Take(3), item => Assert.True(item.IsHighlighted));
        Assert.False(world.Cell(0, 3).IsHighlighted);
    }

    [Fact]
    public void AnExtraWordGetsNoHighlightAndReachesTheGameWhenItsLettersArrive()
    {
        var world = GridScene.Playing(Cat, Across("CAT", 0, 0));
        world.Game.ExtraWords.Add("QI");

        // Selects Q and I. QI is accepted as an extra word only, so it reaches ExtraWordsArrived
        // and plays the found sound, but enters neither Found nor the highlights.
        world.Drag(new Position(1, 0), new Position(1, 1));

        Assert.Equal(["QI"], world.Game.ExtraWordsArrived);
        Assert.Empty(world.Game.Found);
        Assert.Empty(world.Grid.Highlights);
        Assert.Contains(SoundIds.WordFound, world.Sounds.Played);
    }
}
