/*
 * Plays one simulated economy run per hint habit and prints the runs side by side as text. Run
 * reads the options, loads the content, and builds a single EconomySimulation that serves every
 * habit with the same seed. It hands the habits and their step lists to Table in the same order,
 * because Table matches header and column by position. Table only builds the string; Run writes it
 * out.
 */
using System.Globalization;
using WordSearch.Benchmarks.Hardening;
using WordSearch.ContentTool;
using WordSearch.Game.Content;

namespace WordSearch.Benchmarks.Economy;

/// <summary>
/// `economy [--hints-per-level H[,H...]] [--levels N] [--seed N] [--extra-letters L]`: simulates a player through N
/// levels (100) with each hint habit, with the economy of content/game.json, and prints the coin balance every ten
/// levels, then the hints taken, paid and refused per habit.
/// </summary>
public static class EconomyCommand
{
    public static int Run(string[] args)
    {
        double[] habits = [0, 0.25, 0.5, 1, 2];
        int levels = 100, seed = 1;
        var extraLetters = 3.0;
        // Every option takes exactly one value, so the loop moves on in pairs of name and value.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                // The comma separates habits and the invariant culture keeps the point as decimal
                // sign, so "0,0.5" gives 0 and 0.5 on any system.
                case "--hints-per-level": habits = [.. value.Split(',').Select(h => double.Parse(h, CultureInfo.InvariantCulture))]; break;
                case "--levels": levels = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(value, CultureInfo.InvariantCulture); break;
                case "--extra-letters": extraLetters = double.Parse(value, CultureInfo.InvariantCulture); break;
                default:
                    Console.Error.WriteLine("usage: economy [--hints-per-level H[,H...]] [--levels N] [--seed N] [--extra-letters L]");
                    return 2;
            }
        }
        var content = new ContentLoader(new CountingLog()).Load(ContentFolder.Find());
        // The category with the most levels sets the length for all; 20 stands in when there are
        // no categories, where Max would throw.
        var levelsPerCategory = content.categoryInfos.Select(c => c.levelFiles.Count).DefaultIfEmpty(20).Max();
        var simulation = new EconomySimulation(content.economy, levelsPerCategory, extraLetters);
        var runs = habits.Select(h => simulation.Run(levels, h, seed)).ToList();
        Console.Write(Table(habits, runs, content.economy, levelsPerCategory, extraLetters, seed));
        return 0;
    }

    public static string Table(IReadOnlyList<double> habits, IReadOnlyList<IReadOnlyList<EconomyStep>> runs, Game.Flow.EconomySettings economy, int levelsPerCategory, double extraLetters, int seed)
    {
        var text = new System.Text.StringBuilder();
        var culture = CultureInfo.InvariantCulture;
        text.AppendLine(culture, $"economy: {economy.startingCoins} coins and {economy.startingWordHints}+{economy.startingLetterHints}+{economy.startingRemoveHints} hints to start, {economy.coinsPerBoard} coins a level, {economy.coinsToAward} more after each {levelsPerCategory}th, "
            + $"hints {economy.coinCostWordHint}/{economy.coinCostLetterHint}/{economy.coinCostRemoveHint} (word/letter/remove), {economy.extraWordsReward} coins per {economy.extraWordsAmount} extra-word letters ({extraLetters} a level), seed {seed}");
        text.Append("coins after level");
        foreach (var habit in habits) text.Append(culture, $" | {habit,5:0.##} hints/level");
        text.AppendLine();
        // Rows are zero-based, so index 9 is the tenth step: 100 steps print rows 9, 19 up to 99,
        // and fewer than ten print none. The first run sets the row count, so the others must be
        // at least as long.
        for (var row = 9; row < runs[0].Count; row += 10)
        {
            text.Append(culture, $"{runs[0][row].Level,17}");
            foreach (var run in runs) text.Append(culture, $" | {run[row].Coins,16}");
            text.AppendLine();
        }
        // Totals come from the last step of each run alone, so the step's counters have to be
        // running sums and a run needs at least one step.
        foreach (var (label, pick) in new (string, Func<EconomyStep, int>)[] { ("hints taken", s => s.HintsTaken), ("paid with coins", s => s.HintsPaid), ("refused (stuck)", s => s.HintsRefused) })
        {
            text.Append(culture, $"{label,17}");
            foreach (var run in runs) text.Append(culture, $" | {pick(run[^1]),16}");
            text.AppendLine();
        }
        return text.ToString();
    }
}
