/*
 * Loads whole content folders through ContentLoader and checks what reaches the economy section.
 * Two tests write their own game.json into a temporary animals folder, and the last reads the
 * content directory found upwards of the test binaries. Each one checks the error log beside the
 * values, because a bad file is reported there while loading still returns content.
 */
using WordSearch.Game.Content;
using WordSearch.Tests.Content;

namespace WordSearch.Tests.Flow;

public sealed class EconomySettingsTests
{
    [Fact]
    public void TheEconomyIsReadFromGameJsonWithDefaultsForAbsentKeys()
    {
        using var folder = ContentFolder.WithAnimals();
        // Cuts the fixture's closing brace so the economy can be appended as one more member, and
        // the raw string brings the brace back. White space must go first, or a final newline
        // would shield the brace from TrimEnd('}').
        folder.Write("game.json", ContentFolder.GameJson.TrimEnd().TrimEnd('}') +
            """, "economy": { "startingCoins": 120, "coinCostLetterHint": 25, "awardKeyEveryLevel": true, "numLevelsBetweenAds": 4 } }""");
        var log = new RecordingLog();

        var economy = new ContentLoader(log).Load(folder.Root).economy;

        Assert.DoesNotContain(log.Errors, e => e.Contains("game.json"));
        Assert.Equal((120, 25, true, 4), (economy.startingCoins, economy.coinCostLetterHint, economy.awardKeyEveryLevel, economy.numLevelsBetweenAds));
        // These four keys are absent from the section written above, so the numbers are the
        // defaults.
        Assert.Equal((2, 2, 2, 5), (economy.startingLetterHints, economy.startingRemoveHints, economy.startingWordHints, economy.keysToAward));
    }

    [Fact]
    public void AWrongEconomyValueIsLoggedAndLeavesTheDefaultsAndTheCategories()
    {
        using var folder = ContentFolder.WithAnimals();
        folder.Write("game.json", ContentFolder.GameJson.TrimEnd().TrimEnd('}') + """, "economy": { "startingCoins": "lots" } }""");
        var log = new RecordingLog();

        var content = new ContentLoader(log).Load(folder.Root);

        Assert.Contains(log.Errors, e => e.Contains("\"startingCoins\""));
        Assert.Equal(0, content.economy.startingCoins);
        // One bad value must not abandon the load: both categories are still there.
        Assert.Equal(2, content.categoryInfos.Count);
    }

    [Fact]
    public void TheShippedGameJsonHasAnEconomy()
    {
        var log = new RecordingLog();
        var content = new ContentLoader(log).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);

        Assert.DoesNotContain(log.Errors, e => e.Contains("economy"));
        // The default is 0, so a positive amount shows that the shipped file really sets this key.
        Assert.True(content.economy.startingCoins > 0);
        Assert.True(content.economy.extraWordsAmount > 0);
    }
}
