/*
 * Checks where the grid puts its cells and highlight capsules, and which letters it treats as
 * found or as filler. The tests build a GridWorld from rows of letters and placements, drive it
 * with pointer helpers and compare canvas points taken from world.At. Expected positions come from
 * the cells themselves, so they hold wherever the grid lies on the canvas.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Game.Content;
using static WordSearch.Tests.Play.GridScene;

namespace WordSearch.Tests.Play;

public class GridLayoutTests
{
    /// <summary>
    /// For 10 rows and 4 columns the candidates are 600 / 4 = 150, 900 / 10 = 90 and the limit of
    /// 120, so the cell is 90.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 100f)] // the width limits: 600 / 6
    [InlineData(3, 3, 120f)] // the largest cell limits
    [InlineData(10, 4, 90f)] // the height limits: 900 / 10
    public void CellsAreSquaresOfTheSmallestOfWidthPerColumnHeightPerRowAndTheLargestCell(int rows, int cols, float cell)
    {
        var world = new GridWorld(Alphabet(rows, cols), Across("AB", 0, 0));

        Assert.Equal(cell, world.Grid.CellFullWidth, 3);
        Assert.Equal(cell / MaxCellSize, world.Grid.CurrentScale, 5);
        Assert.Equal(new Vector2(cell, cell), world.Cell(rows - 1, cols - 1).Transform.Size);
        // The letter shrinks by scale and not by size: a cell of 100 gives 100 / 120, about 0.83.
        Assert.Equal(new Vector3(cell / MaxCellSize, cell / MaxCellSize, 1f), world.Cell(0, 0).characterText.Transform.LocalScale);
        // The block of cells is centred in the grid.
        var first = world.At(0, 0);
        var last = world.At(rows - 1, cols - 1);
        var centre = world.Grid.Transform.TransformPoint(Vector2.Zero);
        Assert.Equal(centre.X, (first.X + last.X) / 2f, 2);
        Assert.Equal(centre.Y, (first.Y + last.Y) / 2f, 2);
        // Measured from centre to centre, so six columns of 100 span 500 and not 600.
        Assert.Equal(cell * (cols - 1), last.X - first.X, 2);
        // Rows count downwards while Y grows upwards, hence first minus last.
        Assert.Equal(cell * (rows - 1), first.Y - last.Y, 2);
    }

    /// <summary>
    /// Angles turn anticlockwise from a drag to the right, so a drag down the rows is -90 and one
    /// up and to the left is 135. The last case stays on one cell, which has no direction and gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, 0f)]
    [InlineData(0, 3, 0, 0, 180f)]
    [InlineData(0, 0, 3, 0, -90f)]
    [InlineData(3, 0, 0, 0, 90f)]
    [InlineData(0, 0, 3, 3, -45f)]
    [InlineData(3, 0, 0, 3, 45f)]
    [InlineData(3, 3, 0, 0, 135f)]
    [InlineData(2, 2, 2, 2, 0f)]
    public void ACapsuleLiesCentredOverItsCellsTurnedAlongThemAsThickAsACellPlusTheExtra(int r0, int c0, int r1, int c1, float angle)
    {
        var world = new GridWorld(Alphabet(6, 6), Across("AB", 0, 0));
        var cell = world.Grid.CellFullWidth;
        var extra = world.Grid.ScaledHighlighExtraSize;

        world.Press(r0, c0);
        // The pointer is not released, because the capsule read next is the one of the selection
        // still in progress.
        world.MoveTo(r1, c1);

        var capsule = world.Grid.SelectingHighlight!.Transform;
        var centre = capsule.TransformPoint(Vector2.Zero);
        var expectedCentre = (world.At(r0, c0) + world.At(r1, c1)) / 2f;
        Assert.Equal(expectedCentre.X, centre.X, 2);
        Assert.Equal(expectedCentre.Y, centre.Y, 2);
        Assert.Equal(angle, capsule.LocalEulerAngles.Z, 2);
        var distance = Vector2.Distance(world.At(r0, c0), world.At(r1, c1));
        // Size times scale is the extent on the canvas, whichever of the two the grid uses to
        // stretch the capsule.
        var shown = capsule.Size * new Vector2(capsule.LocalScale.X, capsule.LocalScale.Y);
        // The distance runs between cell centres, so one more cell covers the outer half at each
        // end. Four cells of 100 in a row give 300 + 100 plus the extra.
        Assert.Equal(distance + cell + extra, shown.X, 2);
        Assert.Equal(cell + extra, shown.Y, 2);
    }

    [Fact]
    public void AnEmptyPaletteIsLoggedAndPaintsTheCapsuleWhite()
    {
        var world = new GridWorld(Alphabet(3, 3), [], Across("AB", 0, 0));

        world.Press(1, 1);

        Assert.Equal(Color.White, world.Grid.SelectingHighlight!.Color);
        // A missing palette is reported in the log while the selection still works.
        Assert.True(world.World.Log.Contains(LogLevel.Error, "[CharacterGrid] Highlight Colors is empty."));
    }

    [Fact]
    public void ARestoredBoardGetsTheCapsulesOfItsFoundWordsAndAClearedGridGivesItsCellsBack()
    {
        var rows = new[] { "CATX", "DOGX", "XXXX" };
        var world = new GridWorld(rows, Across("CAT", 0, 0), Across("DOG", 1, 0));
        world.Drag(new Position(1, 0), new Position(1, 2));

        // Leaving and coming back restores the board in progress.
        world.Manager.StartLevel(world.Manager.ActiveCategoryInfo!, 0);
        world.Headless.Step();

        var capsule = Assert.Single(world.Grid.Highlights);
        // DOG fills columns 0 to 2 of row 1, so its capsule must be centred on the O at (1, 1).
        var centre = capsule.Transform.TransformPoint(Vector2.Zero);
        Assert.Equal(world.At(1, 1).X, centre.X, 2);
        Assert.Equal(world.At(1, 1).Y, centre.Y, 2);
        Assert.True(world.Cell(1, 0).IsHighlighted);
        Assert.False(world.Cell(0, 0).IsHighlighted);
        // Three rows of four: cells left over from the first setup would raise the count above 12.
        Assert.Equal(12, world.Grid.CharacterItems.Sum(row => row.Count));
    }

    [Fact]
    public void HidingTheLettersOfNoFoundWordKeepsTheFoundLettersInRowMajorOrderAndFadesTheRest()
    {
        var world = new GridWorld(["CATX", "DOGX"], Across("CAT", 0, 0), Across("DOG", 1, 0));
        // Dragged from T back to C, so the order C, A, T expected below can only come from the
        // grid and not from the drag.
        world.Drag(new Position(0, 2), new Position(0, 0));

        var kept = world.Grid.HideNonHighlightedItems();
        // The fade takes time, so the alphas are read only after these simulated seconds.
        world.Headless.StepSeconds(0.3f);

        Assert.Equal(["C", "A", "T"], kept.Select(text => text.Content));
        Assert.All(world.Grid.CharacterItems[1], item => Assert.Equal(0f, item.characterText.Color.a));
        Assert.Equal(0f, world.Cell(0, 3).characterText.Color.a);
        Assert.Equal(1f, world.Cell(0, 1).characterText.Color.a);
    }

    [Fact]
    public void OnlyCellsNoWordPassesThroughAreFillerLetters()
    {
        // ANT runs down-right from CAT's A; the T beside ANT's T lies on no placement and is filler like the Xs.
        var world = new GridWorld(["CATX", "XXNX", "XXTT"], Across("CAT", 0, 0), new Board.WordPlacement("ANT", new Position(0, 1), 1, 1));

        // CAT and ANT share the A at (0, 1), so they cover 3 + 3 - 1 = 5 of the 12 cells and leave
        // 7 as filler.
        var filler = world.Grid.CharacterItems.SelectMany(row => row).Where(item => item.IsRandom).Select(item => (item.Row, item.Col));

        Assert.Equal([(0, 3), (1, 0), (1, 1), (1, 3), (2, 0), (2, 1), (2, 2)], filler);
    }
}
