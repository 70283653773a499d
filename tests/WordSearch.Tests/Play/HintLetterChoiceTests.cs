/*
 * Checks which letters the letter choice offers, what tapping one hints, and what it shows once
 * none are left. OpenLetterChoice and Choose both wait for the popup, so the next call meets a
 * settled one.
 */
namespace WordSearch.Tests.Play;

public sealed class HintLetterChoiceTests
{
    [Fact]
    public void TheLettersAreOfferedOnceEachSortedByCharacterCode()
    {
        var world = new HintWorld(HintWorld.Level(["ZOOB", "CABA"], ("ZOO", 0, 0), ("CAB", 1, 0)));

        world.OpenLetterChoice();

        Assert.Equal(["A", "B", "C", "O", "Z"], world.LetterPopup.LetterButtons.Select(b => b.letterText!.Content));
        Assert.False(world.LetterPopup.noLettersToShow!.ActiveSelf);
    }

    [Fact]
    public void AReusedLetterButtonHintsTheLetterItShowsNow()
    {
        var world = new HintWorld(HintWorld.Level(["ZOOB", "CABA"], ("ZOO", 0, 0), ("CAB", 1, 0)));
        world.OpenLetterChoice();
        // With A used up, the second choice starts at B, so a button that showed A before may now
        // show B. The marks must cover both letters: A at (1, 1) and (1, 3), B at (0, 3) and (1,
        // 2).
        world.Choose('A');

        world.OpenLetterChoice();
        world.Choose('B');

        Assert.Equal(['A', 'B'], world.Board.letterHintsUsed);
        Assert.Equal([(0, 3), (1, 1), (1, 2), (1, 3)], world.LetterMarkCells());
    }

    [Fact]
    public void WithEveryLetterHintedTheChoiceSaysSoAndCancellingItCostsNoCoins()
    {
        var world = new HintWorld(HintWorld.Level(["AB"], ("AB", 0, 0)));
        world.OpenLetterChoice();
        world.Choose('A');
        world.OpenLetterChoice();
        world.Choose('B');
        // Both hints in stock are spent by now, so a further letter hint would have to be paid in
        // coins.
        var coins = world.Manager.Coins;

        world.OpenLetterChoice();

        Assert.Empty(world.LetterPopup.LetterButtons);
        Assert.True(world.LetterPopup.noLettersToShow!.ActiveSelf);
        world.LetterPopup.cancelButton!.Click();
        world.Step(30);
        Assert.Equal(coins, world.Manager.Coins);
        Assert.Equal(['A', 'B'], world.Board.letterHintsUsed);
    }
}
