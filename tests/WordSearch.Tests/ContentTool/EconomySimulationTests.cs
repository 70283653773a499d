/*
 * Runs the coin economy of a simulated player level by level and checks the balance and hint
 * counts each step reports. Most tests use the fixed settings below, so their sums stay put when
 * the shipped tuning changes. The last test takes its settings from the shipped content and checks
 * income against hint prices. A run is decided by its level count, hints per level and seed.
 */
using WordSearch.ContentTool;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Tests.Content;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.ContentTool;

public sealed class EconomySimulationTests
{
    private static readonly EconomySettings Economy = new()
    {
        startingCoins = 100,
        startingWordHints = 2,
        startingLetterHints = 2,
        startingRemoveHints = 2,
        coinsPerBoard = 5,
        coinsToAward = 100,
        coinCostWordHint = 30,
        coinCostLetterHint = 20,
        coinCostRemoveHint = 15,
        extraWordsAmount = 20,
        extraWordsReward = 10,
    };

    [Fact]
    public void TheSameSeedGivesTheSameRunAndAnotherSeedAnotherOne()
    {
        var simulation = new EconomySimulation(Economy, levelsPerCategory: 20, extraLettersPerLevel: 3);

        Assert.Equal(simulation.Run(100, 0.5, seed: 7), simulation.Run(100, 0.5, seed: 7));
        Assert.NotEqual(simulation.Run(100, 0.5, seed: 7), simulation.Run(100, 0.5, seed: 8));
    }

    [Fact]
    public void WithoutHintsOrExtraWordsTheBalanceIsTheStartPlusWhatTheLevelsPay()
    {
        // Step i is the state after level i + 1. After 19 levels the balance is 100 + 95 = 195;
        // the 20th ends a category and adds 5 + 100, giving 300; after 40 levels it is 500.
        var steps = new EconomySimulation(Economy, levelsPerCategory: 20, extraLettersPerLevel: 0).Run(40, 0, seed: 1);

        Assert.Equal(100 + 19 * 5, steps[18].Coins);
        Assert.Equal(100 + 20 * 5 + 100, steps[19].Coins);
        Assert.Equal(100 + 40 * 5 + 200, steps[^1].Coins);
        Assert.All(steps, s => Assert.Equal(0, s.HintsTaken));
    }

    [Theory]
    [InlineData(0.33, false)]
    [InlineData(0.5, false)]
    [InlineData(2, true)]
    public void ASparingPlayerNeverRunsShortAndAHeavyOneDoes(double hintsPerLevel, bool stuck)
    {
        var simulation = new EconomySimulation(Economy, levelsPerCategory: 20, extraLettersPerLevel: 3);

        // The last step's refusals stand for the whole run. Summed over ten seeds, one refusal
        // anywhere makes the total positive, so a sparing player must get through every seed
        // without one.
        var refused = Enumerable.Range(1, 10).Sum(seed => simulation.Run(100, hintsPerLevel, seed)[^1].HintsRefused);

        Assert.Equal(stuck, refused > 0);
    }

    // The shipped tuning: what a level pays without hints buys about one hint of an average kind every two levels,
    // and half a hint a level never leaves a player stuck.
    [Fact]
    public void TheShippedEconomyPaysAboutOneHintEveryTwoLevelsAndKeepsASparingPlayerGoing()
    {
        var content = new ContentLoader(new RecordingLog()).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);
        var economy = content.economy;
        var levelsPerCategory = content.categoryInfos.Max(c => c.levelFiles.Count);
        var simulation = new EconomySimulation(economy, levelsPerCategory, extraLettersPerLevel: 3);
        // Dividing by 3.0 keeps the fraction, which integer division of the costs would drop.
        var averageHint = (economy.coinCostWordHint + economy.coinCostLetterHint + economy.coinCostRemoveHint) / 3.0;

        var earned = simulation.Run(100, 0, seed: 1)[^1].Coins - economy.startingCoins;

        // Coins divided by the average price, then by the 100 levels, are hints earned per level;
        // 0.5 would be one hint every two levels.
        Assert.InRange(earned / averageHint / 100, 0.4, 0.7);
        Assert.All(Enumerable.Range(1, 10), seed => Assert.Equal(0, simulation.Run(100, 0.5, seed)[^1].HintsRefused));
    }
}
