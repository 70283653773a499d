using WordSearch.Game.Content;
using static WordSearch.Tests.Play.GridScene;

namespace WordSearch.Tests.Play;

public class GridHintDisplayTests
{
    // CAT and DOG on the first two rows; the Xs and the Q, Z on the last row are the filler letters.
    private static readonly string[] Rows = ["CATX", "DOGX", "QZXX"];

    private static GridWorld CatAndDog() => new(Rows, Across("CAT", 0, 0), Across("DOG", 1, 0));

    [Fact]
    public void LettersTakenOffByTheRemoveHintStayGreyedThroughADragOverThem()
    {
        var world = CatAndDog();
        world.Manager.HintRemoveLetters();
        // The first four filler letters in row-major order; the animation that greys them is held back here.
        var greyed = new[] { world.Cell(0, 3), world.Cell(1, 3), world.Cell(2, 0), world.Cell(2, 1) };

        // Down the last column: through two greyed letters and one that is not.
        world.Press(0, 3);
        world.MoveTo(1, 3);
        world.MoveTo(2, 3);
        Assert.Equal(0.5f, world.Cell(1, 3).characterText.Color.a);
        world.Release(2, 3);

        Assert.All(greyed, item => Assert.Equal(0.5f, item.characterText.Color.a));
        Assert.Equal(LetterColor, world.Cell(2, 3).characterText.Color);
        Assert.Equal(LetterColor, world.Cell(2, 2).characterText.Color);
    }

    [Fact]
    public void AWordHintedWordFoundByDraggingKeepsItsDragColourAndLosesItsMark()
    {
        var world = CatAndDog();
        world.Manager.HintHighlightWord();
        var hinted = Assert.Single(world.ActiveBoard.wordHintsUsed);
        var mark = world.Grid.FindHighlights[hinted];
        var placement = world.ActiveBoard.wordPlacements.Single(p => p.word == hinted);
        var start = placement.startingPosition;
        var end = placement.CellOf(hinted.Length - 1);

        world.Press(start.row, start.col);
        world.MoveTo(end.row, end.col);
        var dragColour = world.SelectedWord.selectedWordBkgImage.Color;
        Assert.NotEqual(mark.Color, dragColour); // otherwise this run could not tell the two apart
        world.Release(end.row, end.col);

        Assert.Equal(dragColour, Assert.Single(world.Grid.Highlights).Color);
        Assert.Empty(world.Grid.FindHighlights);
        Assert.True(mark.SceneObject.IsDestroyed);
        Assert.DoesNotContain(hinted, world.ActiveBoard.wordHintsUsed);
        Assert.Contains(hinted, world.ActiveBoard.foundWords);
    }

    [Fact]
    public void AWordMarkLiesOnTheFirstLetterAndStaysAboveFoundCapsules()
    {
        var world = CatAndDog();
        world.Manager.HintHighlightWord();
        var hinted = Assert.Single(world.ActiveBoard.wordHintsUsed);
        var other = hinted == "CAT" ? "DOG" : "CAT";
        var mark = world.Grid.FindHighlights[hinted];
        var first = world.ActiveBoard.wordPlacements.Single(p => p.word == hinted).startingPosition;

        var row = other == "CAT" ? 0 : 1;
        world.Drag(new Position(row, 0), new Position(row, 2));

        Assert.True(world.Cell(first.row, first.col).IsHighlighted);
        Assert.True(mark.SceneObject.SiblingIndex > world.Grid.Highlights[0].SceneObject.SiblingIndex);
    }
}
