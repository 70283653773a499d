/*
 * Checks what the three hint buttons display: the number held while there is stock, otherwise the
 * price in coins. Each test starts a HintWorld, changes the stock through the game manager or by
 * pressing a button, and compares both badges and the visible text through Shown. The theories run
 * once per kind, with ButtonOf and Give turning the kind's name into a button and a manager call.
 */
using WordSearch.Game.Play;

namespace WordSearch.Tests.Play;

public sealed class HintButtonTests
{
    private static HintWorld Start() => new(HintWorld.Level(["CATX", "DOGZ"], ("CAT", 0, 0), ("DOG", 1, 0)));

    public static TheoryData<string, int> Buttons => new()
    {
        // Prices of the test economy: word 30, letter 20, remove 15.
        { "word", 30 },
        { "letter", 20 },
        { "remove", 15 },
    };

    /// <summary>
    /// Each kind starts with two hints. Taking one away twice passes through 2 and 1 to 0, where
    /// the badges swap and the text becomes, for instance, x30.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonShowsTheNumberHeldWhileThereIsOneAndThePriceOnceThereIsNone(string kind, int price)
    {
        var world = Start();
        var button = ButtonOf(world, kind);
        Assert.Equal((true, false, "2"), Shown(button));

        Give(world, kind, -1);
        Assert.Equal((true, false, "1"), Shown(button));

        Give(world, kind, -1);
        Assert.Equal((false, true, "x" + price), Shown(button));
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonReadsTheStockAgainWhenTheGameScreenIsShown(string kind, int price)
    {
        var world = Start();
        var button = ButtonOf(world, kind);
        // Planted texts reveal when the button writes its labels: showing the home screen must
        // leave them alone, and showing the game screen must rewrite both, even the price that is
        // hidden while stock remains.
        button.hintCostText!.Content = "stale";
        button.coinCostText!.Content = "stale";

        world.Screens.Show("home");
        Assert.Equal("stale", button.hintCostText.Content);
        world.Screens.Show("game");

        Assert.Equal(("2", "x" + price), (button.hintCostText.Content, button.coinCostText.Content));
    }

    [Fact]
    public void SpendingTheLastRemoveHintTurnsItsButtonToThePrice()
    {
        var world = Start();
        // Leaves one hint. The board's X and Z are filler, so the press has letters to grey and
        // really spends it.
        world.Manager.GiveRemoveHints(-1);

        world.RemoveButton.Press();

        Assert.Equal((false, true, "x15"), Shown(world.RemoveButton));
    }

    private static HintButton ButtonOf(HintWorld world, string kind) => kind switch
    {
        "word" => world.WordButton,
        "letter" => world.LetterButton,
        _ => world.RemoveButton,
    };

    /// <summary>
    /// A negative amount takes hints away, which is how the tests lower the stock.
    /// </summary>
    private static void Give(HintWorld world, string kind, int amount)
    {
        switch (kind)
        {
            case "word": world.Manager.GiveWordHints(amount); break;
            case "letter": world.Manager.GiveLetterHints(amount); break;
            default: world.Manager.GiveRemoveHints(amount); break;
        }
    }

    // Which badge shows and the text of the one that does.
    private static (bool Stock, bool Price, string Text) Shown(HintButton button)
    {
        // Both flags are returned because the text alone would not reveal that both badges, or
        // neither, are showing.
        var stock = button.hintCost!.ActiveSelf;
        return (stock, button.coinCost!.ActiveSelf, stock ? button.hintCostText!.Content : button.coinCostText!.Content);
    }
}
