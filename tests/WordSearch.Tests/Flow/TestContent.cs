/*
 * Builds a new GameContent on each call from word lists held in the code, so a test can change its
 * content without affecting another's. Make fills in the fields, then loads the extra words, and
 * takes its settings from Economy unless the caller passes some. Animals and Jobs find their
 * category by position, so they depend on the order in which Make lists them.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>The content of the game-manager tests: two small categories, one difficulty and a few extra words.</summary>
public static class TestContent
{
    /// <summary>Three levels of CAT and DOG, and two of a category that is played in between.</summary>
    public static GameContent Make(EconomySettings? economy = null, int animalLevels = 3, params string[] animalWords)
    {
        // Leaving out animalWords gives an empty array, not null, and the length check then falls
        // back to CAT and DOG.
        var content = new GameContent(new RecordingLog())
        {
            characters = "XQZ",
            categoryInfos =
            [
                Levels.Category("animals", animalLevels, animalWords.Length > 0 ? animalWords : ["CAT", "DOG"]),
                Levels.Category("jobs", 2, "COOK", "VET"),
            ],
            difficultyInfos = [new DifficultyInfo { boardRowSize = 6, boardColumnSize = 6, maxWords = 2, maxWordLength = 6 }],
            extraWordsFile = new TextFile("extra_words.txt", "ACT\nCAT\nCATS\nDOGS\nVETERINARIAN\n"),
            economy = economy ?? Economy(),
        };
        // Has to follow the initializer, which sets extraWordsFile.
        content.LoadExtraWords();
        return content;
    }

    public static EconomySettings Economy(bool awardKeyEveryLevel = false, int extraWordsAmount = 5) => new()
    {
        startingCoins = 40,
        startingKeys = 1,
        startingLetterHints = 2,
        startingRemoveHints = 2,
        startingWordHints = 2,
        coinsPerBoard = 6,
        coinsToAward = 100,
        keysToAward = 5,
        awardKeyEveryLevel = awardKeyEveryLevel,
        coinCostWordHint = 30,
        coinCostLetterHint = 20,
        coinCostRemoveHint = 15,
        extraWordsAmount = extraWordsAmount,
        extraWordsReward = 10,
        numLevelsTillFirstAd = 2,
        numLevelsBetweenAds = 3,
    };

    public static CategoryInfo Animals(this GameContent content) => content.categoryInfos[0];

    public static CategoryInfo Jobs(this GameContent content) => content.categoryInfos[1];
}
