using WordSearch.Game.Content;

namespace WordSearch.Game.Words;

/// <summary>A review board to start: its category, difficulty and the due words it is made of.</summary>
public sealed record ReviewPlan(CategoryInfo Category, int DifficultyIndex, IReadOnlyList<string> Words)
{
    /// <summary>
    /// The category with the most due words that fit (each word belongs to the category it was found in) on the
    /// middle difficulty, or null when none fits. A board holds up to the difficulty's word count.
    /// </summary>
    public static ReviewPlan? For(IReadOnlyList<MetWord> due, IReadOnlyList<CategoryInfo> categories, IReadOnlyList<DifficultyInfo> difficulties)
    {
        if (difficulties.Count == 0) return null;
        var difficultyIndex = difficulties.Count / 2;
        var difficulty = difficulties[difficultyIndex];
        ReviewPlan? best = null;
        foreach (var group in due.GroupBy(word => word.Category))
        {
            if (categories.FirstOrDefault(c => c.saveId == group.Key) is not { } category) continue;
            var words = ReviewBoard.Fitting(group.Select(word => word.Word), GameContent.LoadWords(category, difficulty.maxWordLength));
            if (words.Count > difficulty.maxWords) words = words[..difficulty.maxWords];
            if (words.Count > (best?.Words.Count ?? 0)) best = new ReviewPlan(category, difficultyIndex, words);
        }
        return best;
    }
}
