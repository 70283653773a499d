using WordSearch.Engine.Input;
using WordSearch.Game.Content;
using static WordSearch.Tests.Play.GridScene;

namespace WordSearch.Tests.Play;

public class GridKeyboardTests
{
    private static GridScene FocusedGrid(string[] rows, params Board.WordPlacement[] placements)
    {
        var world = Playing(rows, placements);
        world.World.Focus.Focus(world.Grid);
        // The first key only shows the focus.
        world.Headless.PressKey(Key.Tab);
        return world;
    }

    private static void Keys(GridScene world, string keys)
    {
        foreach (var c in keys)
        {
            world.Headless.PressKey(c switch
            {
                'L' => Key.Left, 'R' => Key.Right, 'U' => Key.Up, 'D' => Key.Down, 'S' => Key.Space, 'E' => Key.Enter, _ => Key.Escape,
            });
        }
    }

    private static string Spell(string[] rows, int startRow, int startCol, int endRow, int endCol)
    {
        var (dr, dc) = (Math.Sign(endRow - startRow), Math.Sign(endCol - startCol));
        var length = Math.Max(Math.Abs(endRow - startRow), Math.Abs(endCol - startCol)) + 1;
        return new string([.. Enumerable.Range(0, length).Select(i => rows[startRow + i * dr][startCol + i * dc])]);
    }

    // From the cursor's start cell, keys as a finger would move; the end snaps as a drag's does.
    [Theory]
    [InlineData(5, 5, "RRR", 5, 8)]
    [InlineData(5, 5, "LLL", 5, 2)]
    [InlineData(5, 5, "UUU", 2, 5)]
    [InlineData(5, 5, "DDD", 8, 5)]
    [InlineData(5, 5, "RDRD", 7, 7)]
    [InlineData(5, 5, "ULUL", 3, 3)]
    [InlineData(5, 5, "URUR", 3, 7)]
    [InlineData(5, 5, "DLDL", 7, 3)]
    [InlineData(5, 5, "RDR", 6, 6)] // between two directions: the diagonal as long as the row distance
    [InlineData(5, 1, "DDL", 6, 0)] // a diagonal that would leave the board on the left stops at column 0
    [InlineData(5, 8, "DDR", 6, 9)] // and on the right at the last column
    [InlineData(0, 9, "RRUU", 0, 9)] // the cursor stays on the board
    public void ArrowsExtendTheSelectionInEachOfTheEightDirections(int startRow, int startCol, string moves, int endRow, int endCol)
    {
        var rows = Alphabet(10, 10);
        var world = FocusedGrid(rows, Across("ABC", 0, 0));
        Keys(world, new string('D', startRow) + new string('R', startCol) + "S");

        Keys(world, moves);

        Assert.Equal(Spell(rows, startRow, startCol, endRow, endCol), world.SelectedWord.selectedWordText.Content);
        Keys(world, "E");
        Assert.Equal([Spell(rows, startRow, startCol, endRow, endCol)], world.Game.Selections);
    }

    [Fact]
    public void EnterSubmitsAFoundWordAndEscapeCancelsWithoutGoingBack()
    {
        var world = FocusedGrid(["CATX", "QIZX", "XXXX"], Across("CAT", 0, 0));

        Keys(world, "SRRX");
        Assert.Empty(world.Game.Selections);
        Assert.False(world.Grid.IsSelecting);

        Keys(world, "LLERRS");
        Assert.Equal(["CAT"], world.Game.Found);
        Assert.Single(world.Grid.Highlights);
    }

    [Fact]
    public void AMousePressDropsTheKeyboardSelectionAndStartsItsOwn()
    {
        var world = FocusedGrid(["CATX", "QIZX", "XQZX"], Across("CAT", 0, 0));
        Keys(world, "SR");
        Assert.Equal("CA", world.SelectedWord.selectedWordText.Content);

        world.Press(2, 2);
        Keys(world, "R");

        Assert.Equal("Z", world.SelectedWord.selectedWordText.Content);
        world.Release(2, 2);
        Assert.Equal(["Z"], world.Game.Selections);
    }
}
