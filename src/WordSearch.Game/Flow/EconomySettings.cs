using System.Text.Json.Nodes;
using WordSearch.Game.Content;

namespace WordSearch.Game.Flow;

/// <summary>
/// The designer's numbers of the economy and the ad pacing (the "economy" object of game.json). Amounts are
/// coins, keys or hints; extraWordsAmount counts letters.
/// </summary>
public sealed class EconomySettings
{
    public int startingCoins;
    public int startingKeys;
    public int startingLetterHints = 2;
    public int startingRemoveHints = 2;
    public int startingWordHints = 2;

    /// <summary>Coins for every casual board and the first completion of every level.</summary>
    public int coinsPerBoard;

    /// <summary>Coins for the first completion of a category's last level, on top of <see cref="coinsPerBoard"/>.</summary>
    public int coinsToAward;

    /// <summary>Keys for the first completion of a category's last level, and for every level with <see cref="awardKeyEveryLevel"/>.</summary>
    public int keysToAward = 5;
    public bool awardKeyEveryLevel;
    public int coinCostWordHint;
    public int coinCostLetterHint;
    public int coinCostRemoveHint;

    /// <summary>Letters of extra words that earn one reward.</summary>
    public int extraWordsAmount;

    /// <summary>Coins of one extra-words reward.</summary>
    public int extraWordsReward;

    /// <summary>Game-screen openings between two interstitials.</summary>
    public int numLevelsBetweenAds;

    /// <summary>Game-screen openings of a run before the first interstitial.</summary>
    public int numLevelsTillFirstAd;

    /// <summary>Coins the free-coins button gives for a watched video.</summary>
    public int rewardAdCoins;
    public bool disableLevelLocking;

    /// <summary>
    /// Reads the economy object; an absent key keeps its default. A value of the wrong kind throws
    /// <see cref="ContentFormatException"/> naming the key.
    /// </summary>
    public static EconomySettings FromJson(JsonObject json)
    {
        var defaults = new EconomySettings();
        return new EconomySettings
        {
            startingCoins = JsonFields.Int(json, "startingCoins", defaults.startingCoins),
            startingKeys = JsonFields.Int(json, "startingKeys", defaults.startingKeys),
            startingLetterHints = JsonFields.Int(json, "startingLetterHints", defaults.startingLetterHints),
            startingRemoveHints = JsonFields.Int(json, "startingRemoveHints", defaults.startingRemoveHints),
            startingWordHints = JsonFields.Int(json, "startingWordHints", defaults.startingWordHints),
            coinsPerBoard = JsonFields.Int(json, "coinsPerBoard", defaults.coinsPerBoard),
            coinsToAward = JsonFields.Int(json, "coinsToAward", defaults.coinsToAward),
            keysToAward = JsonFields.Int(json, "keysToAward", defaults.keysToAward),
            awardKeyEveryLevel = JsonFields.Bool(json, "awardKeyEveryLevel"),
            coinCostWordHint = JsonFields.Int(json, "coinCostWordHint", defaults.coinCostWordHint),
            coinCostLetterHint = JsonFields.Int(json, "coinCostLetterHint", defaults.coinCostLetterHint),
            coinCostRemoveHint = JsonFields.Int(json, "coinCostRemoveHint", defaults.coinCostRemoveHint),
            extraWordsAmount = JsonFields.Int(json, "extraWordsAmount", defaults.extraWordsAmount),
            extraWordsReward = JsonFields.Int(json, "extraWordsReward", defaults.extraWordsReward),
            numLevelsBetweenAds = JsonFields.Int(json, "numLevelsBetweenAds", defaults.numLevelsBetweenAds),
            numLevelsTillFirstAd = JsonFields.Int(json, "numLevelsTillFirstAd", defaults.numLevelsTillFirstAd),
            rewardAdCoins = JsonFields.Int(json, "rewardAdCoins", defaults.rewardAdCoins),
            disableLevelLocking = JsonFields.Bool(json, "disableLevelLocking"),
        };
    }
}
