using WordSearch.Game.Flow;

namespace WordSearch.ContentTool;

/// <summary>
/// A player going through the levels in order with a hint habit: each level wants a number of hints (on average
/// <c>hintsPerLevel</c>, of a random kind), takes them from the stock first and then pays coins; a hint the coins do
/// not cover is refused, the moment a player would be stuck. Completed levels pay as the game pays
/// (<see cref="BoardRewards"/>), and extra words found on the way fill their coin reward. Seeded, so a run repeats.
/// </summary>
public sealed class EconomySimulation(EconomySettings economy, int levelsPerCategory, double extraLettersPerLevel)
{
    public IReadOnlyList<EconomyStep> Run(int levels, double hintsPerLevel, int seed)
    {
        var random = new Random(seed);
        var coins = economy.startingCoins;
        int[] stock = [economy.startingWordHints, economy.startingLetterHints, economy.startingRemoveHints];
        int[] costs = [economy.coinCostWordHint, economy.coinCostLetterHint, economy.coinCostRemoveHint];
        int letters = 0, taken = 0, paid = 0, refused = 0;
        var steps = new List<EconomyStep>(levels);
        for (var level = 0; level < levels; level++)
        {
            var wanted = (int)hintsPerLevel + (random.NextDouble() < hintsPerLevel - Math.Floor(hintsPerLevel) ? 1 : 0);
            for (var i = 0; i < wanted; i++)
            {
                var kind = random.Next(stock.Length);
                if (stock[kind] > 0) stock[kind]--;
                else if (coins >= costs[kind])
                {
                    coins -= costs[kind];
                    paid++;
                }
                else
                {
                    refused++;
                    continue;
                }
                taken++;
            }
            letters += random.Next((int)Math.Round(2 * extraLettersPerLevel) + 1);
            if (economy.extraWordsAmount > 0 && letters >= economy.extraWordsAmount)
            {
                letters %= economy.extraWordsAmount;
                coins += economy.extraWordsReward;
            }
            var isLastLevel = level % levelsPerCategory == levelsPerCategory - 1;
            coins += BoardRewards.For(economy, isProgress: true, firstCompletion: true, isLastLevel).Coins;
            steps.Add(new EconomyStep(level + 1, coins, taken, paid, refused));
        }
        return steps;
    }
}

/// <summary>The balance after a level, and the hints so far: taken, of those paid with coins, and refused for want of coins.</summary>
public readonly record struct EconomyStep(int Level, int Coins, int HintsTaken, int HintsPaid, int HintsRefused);
