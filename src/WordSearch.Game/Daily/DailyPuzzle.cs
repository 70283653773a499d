using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Daily;

/// <summary>
/// Today's puzzle: one board per calendar date, the same on every machine. Everything random comes
/// from one generator seeded with the date, and the generator draws a fixed number of samples
/// instead of running against a clock, so the board depends only on the date, the shipped content
/// (the categories in their file order and their word files) and the generator's code. A version that
/// changes either of those may give other boards for the same date; the expected boards kept in the
/// tests say when that happens.
/// </summary>
public static class DailyPuzzle
{
    /// <summary>The casual difficulty the daily board is built at: the middle one, neither a warm-up nor a marathon.</summary>
    public const int DifficultyIndex = 1;

    /// <summary>Samples the generator draws: enough that a middle board almost always holds every word.</summary>
    public const int Samples = 200;

    /// <summary>The category and the generator input of <paramref name="date"/>'s board; null when the content has no category with enough words.</summary>
    public static (CategoryInfo Category, BoardConfig Config)? For(DateOnly date, GameContent content)
    {
        if (content.difficultyInfos.Count <= DifficultyIndex) return null;
        var difficulty = content.difficultyInfos[DifficultyIndex];
        var random = new Random(date.Year * 10000 + date.Month * 100 + date.Day);
        var eligible = content.categoryInfos
            .Where(category => !category.isOwnList && GameContent.LoadWords(category, difficulty.maxWordLength).Count >= difficulty.maxWords)
            .ToList();
        if (eligible.Count == 0) return null;

        var category = eligible[random.Next(eligible.Count)];
        var words = GameContent.LoadWords(category, difficulty.maxWordLength);
        for (var i = 0; i < difficulty.maxWords; i++)
        {
            var j = random.Next(i, words.Count);
            (words[i], words[j]) = (words[j], words[i]);
        }
        return (category, new BoardConfig
        {
            rows = difficulty.boardRowSize,
            cols = difficulty.boardColumnSize,
            words = words.GetRange(0, difficulty.maxWords),
            randomCharacters = content.characters,
            algoTimeoutInMilliseconds = 0,
            numSamplesToGenerate = Samples,
            random = random,
        });
    }
}
