/*
 * Checks the word, letter and remove hints of GameManager, which are paid from their stock first,
 * then with coins, and otherwise open the not_enough_coins popup. Every test starts on the first
 * animals level with CAT, DOG and EMU, 40 coins and 2 hints of each kind. In the test economy a
 * word hint costs 30 coins, a letter hint 20 and a remove hint 15.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class HintTests
{
    private readonly GameContent content = TestContent.Make(animalWords: ["CAT", "DOG", "EMU"]);
    private readonly GameWorld game;

    public HintTests()
    {
        game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);
    }

    private GameManager Manager => game.Manager;

    [Fact]
    public void TheWordHintTakesFromTheStockFirstThenCoinsThenOpensNotEnoughCoins()
    {
        // A negative gift takes from the stock, 2 to 1, so the three presses below meet each case
        // once: the last hint, then 40 - 30 = 10 coins, then 10 coins that are too few.
        Manager.GiveWordHints(-1);
        Assert.Equal(1, Manager.NumWordHints);

        Manager.HintHighlightWord();
        Assert.Equal((0, 40), (Manager.NumWordHints, Manager.Coins));

        Manager.HintHighlightWord();
        Assert.Equal((0, 10), (Manager.NumWordHints, Manager.Coins));

        Manager.HintHighlightWord();
        Assert.Equal((0, 10), (Manager.NumWordHints, Manager.Coins));
        Assert.Equal(["not_enough_coins"], game.Popups.Shown);
        // The refused third press reaches neither the grid nor the sounds.
        Assert.Equal(2, game.Grid.Calls.Count(c => c.StartsWith("ShowWordFind")));
        Assert.Equal(2, game.Sounds.Played.Count(s => s == "hint-used"));
    }

    [Fact]
    public void TheWordHintPicksOnlyWordsNeitherFoundNorHintedAndCostsNothingWhenNoneIsLeft()
    {
        game.Find("CAT");
        Manager.GiveWordHints(5);

        Manager.HintHighlightWord();
        Manager.HintHighlightWord();
        // Copied before the third press, which finds CAT found and both other words hinted.
        var hinted = Manager.ActiveBoard!.wordHintsUsed.ToList();
        Manager.HintHighlightWord();

        // Sorted, because the test does not rely on which word is picked first. The word list
        // calls below must follow the real order.
        Assert.Equal(["DOG", "EMU"], hinted.Order());
        // 2 + 5 - 2 = 5: the press with nothing left to show is free.
        Assert.Equal(5, Manager.NumWordHints);
        Assert.Equal(["Highlight " + hinted[0], "Highlight " + hinted[1]], game.WordList.Calls.Where(c => c.StartsWith("Highlight")));
    }

    /// <summary>
    /// A stock hint is spent at the press and not given back on cancel. Without stock, 20 coins go
    /// only when a letter is chosen, so a cancelled popup leaves all 40.
    /// </summary>
    [Theory]
    [InlineData(1, false, 40, 0)]
    [InlineData(1, true, 40, 0)]
    [InlineData(0, false, 20, 0)]
    [InlineData(0, true, 40, 0)]
    public void TheLetterHintIsPaidFromTheStockAtThePressOrWithCoinsOnlyWhenALetterIsChosen(
        int stock, bool cancelled, int coinsAfter, int stockAfter)
    {
        // Brings the stock from 2 to exactly the wanted number, by a negative gift in every row.
        Manager.GiveLetterHints(stock - Manager.NumLetterHints);

        Manager.HintHighlightLetter();
        // Checked while the popup is still open, which pins the moment the stock is charged.
        Assert.Equal(stockAfter, Manager.NumLetterHints);
        var opening = Assert.Single(game.Popups.Openings);
        Assert.Equal("choose_highlight_letter", opening.Id);
        Assert.Same(Manager.ActiveBoard, opening.InData[0]);
        // The letter is passed even on cancel, so only the cancelled flag can keep it from being
        // used.
        game.Popups.Close("choose_highlight_letter", cancelled, 'A');

        Assert.Equal(coinsAfter, Manager.Coins);
        Assert.Equal(!cancelled, Manager.ActiveBoard!.letterHintsUsed.Contains('A'));
        Assert.Equal(!cancelled, game.Grid.Calls.Contains("ShowLetterHint A"));
    }

    // The popup names only the ways coins really come: a video only while one can be watched.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLetterHintWithoutStockOrCoinsOpensNotEnoughCoinsNamingAVideoOnlyWhenOneCanBeWatched(bool videoAvailable)
    {
        game.Ads.RewardVideoAvailable = videoAvailable;
        Manager.GiveLetterHints(-2);
        // Leaves 10 coins, below the price of 20.
        Manager.GiveCoins(-30);

        Manager.HintHighlightLetter();

        Assert.Equal(["not_enough_coins"], game.Popups.Shown);
        Assert.Equal(10, Manager.Coins);
        var text = Assert.IsType<string>(Assert.Single(game.Popups.Openings[0].InData));
        Assert.Contains("レベルをクリア", text);
        Assert.Contains("ボーナス単語", text);
        // Works both ways: the word for video must also be missing when none can be watched.
        Assert.Equal(videoAvailable, text.Contains("動画"));
    }

    [Fact]
    public void TheRemoveHintTakesFromTheStockThenCoinsAndNothingOnceNoLettersAreLeft()
    {
        Manager.GiveRemoveHints(-1);

        Manager.HintRemoveLetters();
        // The first press uses the one hint left and this one pays 40 - 15 = 25. The third leaves
        // 10, too few for the fourth.
        Manager.HintRemoveLetters();
        Assert.Equal((0, 25), (Manager.NumRemoveHints, Manager.Coins));
        Manager.HintRemoveLetters();
        Assert.Equal((0, 10), (Manager.NumRemoveHints, Manager.Coins));
        Manager.HintRemoveLetters();
        Assert.Equal(["not_enough_coins"], game.Popups.Shown);

        Manager.GiveCoins(100);
        // With 110 coins the price is no obstacle, so an unchanged balance shows that the grid
        // having nothing to remove stops the charge.
        game.Grid.LettersLeftToRemove = false;
        Manager.HintRemoveLetters();

        Assert.Equal(110, Manager.Coins);
        // One hint from the stock and two with coins; the refused and the empty press are counted
        // neither here nor on the board.
        Assert.Equal(3, game.Grid.Calls.Count(c => c == "ShowRemoveHint False"));
        Assert.Equal(3, Manager.ActiveBoard!.removeHintUsedNum);
    }
}
