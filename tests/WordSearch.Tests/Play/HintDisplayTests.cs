/*
 * Checks what the hints leave on the board and in the word list, and that a resumed run shows the
 * same again. Hints are used through the game manager or the letter choice, then the tests compare
 * the Board's records with the greyed letters, letter marks and word highlights on the grid. The
 * resume test needs Pause before Restart, because going to the background is what saves the state
 * the second run reads.
 */
using WordSearch.Game.Content;

namespace WordSearch.Tests.Play;

public sealed class HintDisplayTests
{
    // CAT, DOG and BEES across the first three rows; the other ten letters are filler, among them the E at (3, 3).
    private static readonly string[] Rows = ["CATXQ", "DOGZX", "BEESY", "QXZEW"];

    /// <summary>
    /// Taking the first n of these gives the cells greyed after a hint, so the comparison checks
    /// the order as well as the count.
    /// </summary>
    private static readonly (int, int)[] FillerInRowMajorOrder =
        [(0, 3), (0, 4), (1, 3), (1, 4), (2, 4), (3, 0), (3, 1), (3, 2), (3, 3), (3, 4)];

    private static HintWorld Start() => new(HintWorld.Level(Rows, ("CAT", 0, 0), ("DOG", 1, 0), ("BEES", 2, 0)));

    [Fact]
    public void EachRemoveHintGreysTheNextFourFillerLettersInRowMajorOrderAndTheLastTapCostsNothing()
    {
        var world = Start();
        // Two hints from the stock (2 at the start), then one for 15 of the 40 coins, then nothing is left to grey.
        (int Greyed, int Stock, int Coins)[] presses = [(4, 1, 40), (8, 0, 40), (10, 0, 25), (10, 0, 25)];

        // Each press greys four letters until the third finds only two left, which still costs the
        // full 15 coins. The fourth finds none and changes neither stock nor coins.
        foreach (var (greyed, stock, coins) in presses)
        {
            world.Manager.HintRemoveLetters();

            Assert.Equal(FillerInRowMajorOrder.Take(greyed), world.GreyedCells());
            Assert.Equal((stock, coins), (world.Manager.NumRemoveHints, world.Manager.Coins));
        }
        // Three uses for four presses: the one that greyed nothing is neither counted nor heard.
        Assert.Equal(3, world.Board.removeHintUsedNum);
        Assert.Equal(3, world.Sounds.Played.Count(id => id == "hint-used"));
    }

    [Fact]
    public void OnABoardWithoutFillerLettersTheRemoveHintCostsNothing()
    {
        var world = new HintWorld(HintWorld.Level(["CAT", "DOG"], ("CAT", 0, 0), ("DOG", 1, 0)));
        // Empties the stock, so a wrongly charged press would show up in the 40 coins.
        world.Manager.GiveRemoveHints(-2);

        world.Manager.HintRemoveLetters();
        world.Manager.HintRemoveLetters();

        Assert.Equal((0, 40), (world.Manager.NumRemoveHints, world.Manager.Coins));
        Assert.False(world.Board.removeHintUsed);
        Assert.DoesNotContain("hint-used", world.Sounds.Played);
    }

    [Fact]
    public void AResumedBoardGreysExactlyTheFirstEightFillerLettersAgainAndShowsItsOtherHints()
    {
        var first = Start();
        first.Manager.HintRemoveLetters();
        first.Manager.HintRemoveLetters();
        first.OpenLetterChoice();
        first.Choose('E');
        first.Manager.HintHighlightWord();
        // The word is read back from the board because the test does not fix which one the hint
        // picks.
        var hinted = Assert.Single(first.Board.wordHintsUsed);
        first.Pause();

        var second = first.Restart();

        Assert.Equal(2, second.Board.removeHintUsedNum);
        // Two used hints of four letters each give eight. The filler E at (3, 3) is the ninth, so
        // it carries its letter mark without being grey.
        Assert.Equal(FillerInRowMajorOrder.Take(8), second.GreyedCells());
        Assert.Equal([(2, 1), (2, 2), (3, 3)], second.LetterMarkCells());
        Assert.Equal([hinted], second.Grid.FindHighlights.Keys);
        // The mark and the list entry must agree in colour after the resume too.
        Assert.Equal(second.Grid.FindHighlights[hinted].Color, second.WordList.HintColors[hinted]);
        var start = second.Board.wordPlacements.Single(p => p.word == hinted).startingPosition;
        Assert.True(second.Cell(start.row, start.col).IsHighlighted);
    }

    [Fact]
    public void TheLetterHintMarksEveryEFoundOrFillerAndEIsNotOfferedAgain()
    {
        var world = Start();
        // Finds BEES first, so two of the three E cells already belong to a found word when the
        // hint is used.
        world.Drag(new Position(2, 0), new Position(2, 3));
        Assert.Contains("BEES", world.Board.foundWords);

        world.OpenLetterChoice();
        world.Choose('E');

        Assert.Equal([(2, 1), (2, 2), (3, 3)], world.LetterMarkCells());
        Assert.Equal(['E'], world.Board.letterHintsUsed);
        world.OpenLetterChoice();
        Assert.DoesNotContain("E", world.LetterPopup.LetterButtons.Select(b => b.letterText!.Content));
    }

    [Fact]
    public void AWordHintsEntryTakesTheColourOfItsMark()
    {
        var world = Start();
        world.Manager.HintHighlightWord();

        var hinted = Assert.Single(world.Board.wordHintsUsed);
        Assert.Equal(world.Grid.FindHighlights[hinted].Color, world.WordList.HintColors[hinted]);
    }
}
