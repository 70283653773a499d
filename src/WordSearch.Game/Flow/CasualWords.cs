using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Game.Flow;

/// <summary>What a casual board is generated from: words drawn from the category so that none can be read twice on it.</summary>
public static class CasualWords
{
    /// <summary>
    /// The generator's input for a casual board of the category at the difficulty: up to its number of words of at most
    /// its length, drawn at random, with the game's filler letters and blocked words. With <paramref name="onlyWords"/>
    /// (a review board's due words) only those of them are drawn.
    /// </summary>
    public static BoardConfig Config(GameContent content, CategoryInfo category, DifficultyInfo difficulty, Random random, IReadOnlyList<string>? onlyWords = null)
    {
        var candidates = GameContent.LoadWords(category, difficulty.maxWordLength);
        if (onlyWords is not null) candidates = Words.ReviewBoard.Fitting(onlyWords, candidates);
        var chosen = new List<string>();
        for (var i = 0; i < candidates.Count; i++)
        {
            if (chosen.Count == difficulty.maxWords) break;
            var j = random.Next(i, candidates.Count);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
            // ICE beside ICE CREAM could be read twice whatever the filler; one of the two is enough for a board.
            if (!ReadsInsideAny(candidates[i], chosen)) chosen.Add(candidates[i]);
        }
        return new BoardConfig
        {
            rows = difficulty.boardRowSize,
            cols = difficulty.boardColumnSize,
            words = chosen,
            randomCharacters = content.characters,
            blockedWords = content.blockedWords.Words,
            random = new Random(random.Next()),
        };
    }

    /// <summary>
    /// Whether the word, as placed (without spaces), can be read inside one of the chosen words or one of them inside
    /// it, forwards or backwards: placed together, the shorter would show twice on any board.
    /// </summary>
    public static bool ReadsInsideAny(string word, IReadOnlyList<string> chosen)
    {
        var placed = Placed(word);
        foreach (var other in chosen)
        {
            var otherPlaced = Placed(other);
            var (shorter, longer) = placed.Length <= otherPlaced.Length ? (placed, otherPlaced) : (otherPlaced, placed);
            if (longer.Contains(shorter, StringComparison.Ordinal) || longer.Contains(Reversed(shorter), StringComparison.Ordinal)) return true;
        }
        return false;
    }

    private static string Placed(string word) => word.Trim().Replace(" ", "");

    private static string Reversed(string word)
    {
        var letters = word.ToCharArray();
        Array.Reverse(letters);
        return new string(letters);
    }
}
