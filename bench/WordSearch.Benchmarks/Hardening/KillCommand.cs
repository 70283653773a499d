using System.Globalization;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Records;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>
/// `kill [--count N] [--data-dir DIR] [--speed S] [--min SECONDS] [--max SECONDS] [--seed N] [--game DLL]`: starts the game with
/// --autoplay on one data folder and ends it with SIGKILL at a random moment, N times (200 by default), restarting
/// each time. After every kill the save must read with the game's own readers, nothing may have been moved aside, and
/// coins, keys and completed levels may not have gone backwards (beyond what an unlock paid for).
/// </summary>
public static class KillCommand
{
    public static int Run(string[] args)
    {
        var options = HardeningOptions.Parse(args, count: 200, speed: 8);
        if (options is null) return 2;
        var prices = new ContentLoader(new CountingLog()).Load(ContentFolder.Find()).categoryInfos.ToDictionary(c => c.saveId);
        var random = new Random(options.Seed);
        var game = options.Game ?? GameProcess.FindGame();
        // The run plays as the first player, whose profile folder the first start makes.
        var saveFolder = Path.Combine(options.DataDirectory, ProfileFolders.FolderName, "1");
        var savePath = Path.Combine(saveFolder, SaveManager.DefaultFileName);
        using var display = VirtualDisplay.Open();
        var logPath = Path.Combine(options.DataDirectory, "kill-run.log");
        Console.WriteLine($"kill: {options.Count} kills of {game} --autoplay --speed {options.Speed}, data in {options.DataDirectory}, display {display.Name}");
        var before = SaveSnapshot.Read(savePath);
        var first = before;
        int unreadable = 0, backwards = 0, saved = 0;
        for (var kill = 1; kill <= options.Count; kill++)
        {
            var seconds = options.MinimumSeconds + random.NextDouble() * (options.MaximumSeconds - options.MinimumSeconds);
            using (var process = GameProcess.Start(game, ["--autoplay", "--data-dir", options.DataDirectory, "--speed", Text(options.Speed), "--seed", Text(options.Seed + kill)], logPath, display.Name))
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                process.Kill();
            }
            var after = SaveSnapshot.Read(savePath);
            if (File.Exists(savePath)) saved++;
            var movedAside = Directory.Exists(saveFolder) ? Directory.GetFiles(saveFolder, SaveManager.DefaultFileName + ".corrupt-*").Length : 0;
            if (!after.Readable || movedAside > 0)
            {
                unreadable++;
                Console.WriteLine($"  kill {kill}: the save does not read: {after.Problem ?? movedAside + " file(s) moved aside"}");
            }
            else if (WentBackwards(before, after, prices) is { } step)
            {
                backwards++;
                Console.WriteLine($"  kill {kill}: {step}");
            }
            if (after.Readable) before = after;
            if (kill % 20 == 0 || kill == options.Count)
                Console.WriteLine($"  {kill,4} kills: {before.CompletedLevels} levels completed in {before.CategoriesStarted} categories, {before.Coins} coins, {before.Keys} keys");
        }
        Console.WriteLine($"kills: {options.Count}, unreadable saves: {unreadable}, steps backwards: {backwards}, kills after which {savePath} existed: {saved}");
        Console.WriteLine($"progress: levels completed {first.CompletedLevels} -> {before.CompletedLevels} in {before.CategoriesStarted} categories, coins {first.Coins} -> {before.Coins}, keys {first.Keys} -> {before.Keys}, unlocked [{string.Join(", ", before.Unlocked)}]");
        // A run that never finds the save checked nothing.
        return unreadable == 0 && backwards == 0 && saved > 0 ? 0 : 1;
    }

    // Coins and keys may drop by the price of a category unlocked since; nothing else takes them in an autoplay run.
    private static string? WentBackwards(SaveSnapshot before, SaveSnapshot after, Dictionary<string, CategoryInfo> categories)
    {
        if (after.CompletedLevels < before.CompletedLevels) return $"completed levels went from {before.CompletedLevels} to {after.CompletedLevels}";
        var newlyUnlocked = after.Unlocked.Except(before.Unlocked).Select(id => categories.GetValueOrDefault(id)).OfType<CategoryInfo>().ToList();
        var coinsPaid = newlyUnlocked.Where(c => c.lockType == LockType.Coins).Sum(c => c.unlockAmount);
        var keysPaid = newlyUnlocked.Where(c => c.lockType == LockType.Keys).Sum(c => c.unlockAmount);
        if (after.Coins < before.Coins - coinsPaid) return $"coins went from {before.Coins} to {after.Coins} ({coinsPaid} paid for unlocks)";
        if (after.Keys < before.Keys - keysPaid) return $"keys went from {before.Keys} to {after.Keys} ({keysPaid} paid for unlocks)";
        return null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
