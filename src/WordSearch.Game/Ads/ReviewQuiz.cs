namespace WordSearch.Game.Ads;

/// <summary>Builds the review's questions from the words the player has met, filled up with the category's words.</summary>
public static class ReviewQuiz
{
    public const int QuestionCount = 3;
    public const int ChoiceCount = 4;

    /// <summary>Up to three questions on different words, most recently met first; none when fewer than four words exist in all.</summary>
    public static IReadOnlyList<ReviewQuestion> Build(IReadOnlyList<StudyWord> met, IReadOnlyList<StudyWord> category, Random random)
    {
        var pool = met.Concat(category).Where(w => w.Japanese.Length > 0)
            .DistinctBy(w => w.English).ToList();
        if (pool.Count < ChoiceCount) return [];
        var asked = pool.Take(QuestionCount).ToList();
        return [.. asked.Select(word => Question(word, pool, random))];
    }

    private static ReviewQuestion Question(StudyWord word, List<StudyWord> pool, Random random)
    {
        var wrong = pool.Where(w => w.English != word.English && w.Japanese != word.Japanese)
            .OrderBy(_ => random.Next()).Take(ChoiceCount - 1).Select(w => w.English);
        var choices = wrong.Append(word.English).OrderBy(_ => random.Next()).ToList();
        return new ReviewQuestion(word, choices);
    }
}
