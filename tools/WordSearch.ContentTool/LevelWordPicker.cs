namespace WordSearch.ContentTool;

/// <summary>
/// Shares a category's words out over its levels: every word in some level, none twice in one level,
/// no word inside another of its level (ICE and ICECREAM would let ICE be found twice), no two words of
/// one level with the same translation (the clue could not tell them apart), the commonest short words
/// first, and the words a category must open with in its first level.
/// </summary>
public static class LevelWordPicker
{
    /// <summary>The first levels are a beginner's: they hold the elementary and first-year words while the category has them.</summary>
    public const int BeginnerLevels = 5;

    /// <summary>The last stage a beginner's level takes.</summary>
    public const int BeginnerStage = 2;

    /// <summary>The words of each level, or the reason they cannot be shared out.</summary>
    public static (List<List<string>>? levels, string error) Pick(IReadOnlyList<CategoryEntry> entries, IReadOnlyList<LevelShape> shapes, IReadOnlyList<string> firstLevelWords)
    {
        var distinct = entries.DistinctBy(entry => entry.Word).ToList();
        var tooLong = distinct.Where(entry => !shapes.Any(shape => shape.Fits(entry.Word))).Select(entry => entry.Word).ToList();
        if (tooLong.Count > 0) return (null, "too long for every level: " + string.Join(", ", tooLong));
        var missing = firstLevelWords.Where(word => distinct.All(entry => entry.Word != word)).ToList();
        if (missing.Count > 0) return (null, "the first level needs words the category lacks: " + string.Join(", ", missing));
        var slots = shapes.Sum(shape => shape.WordCount);
        if (distinct.Count > slots) return (null, $"{distinct.Count} words do not fit into {slots} places of {shapes.Count} levels");

        // Stage first, then length; stable, so equal ones keep the word file's order.
        var unused = distinct.OrderBy(entry => entry.Stage).ThenBy(entry => entry.Word.Length).ToList();
        var order = unused.ToList();
        var uses = distinct.ToDictionary(entry => entry.Word, _ => 0);
        var levels = new List<List<string>>();
        foreach (var shape in shapes)
        {
            var level = new List<CategoryEntry>();
            void Take(CategoryEntry entry)
            {
                level.Add(entry);
                uses[entry.Word]++;
                unused.Remove(entry);
            }
            bool Joins(CategoryEntry entry) =>
                shape.Takes(entry.Word, [.. level.Select(other => other.Word)])
                && level.All(other => !Overlaps(entry.Word, other.Word) && other.Translation != entry.Translation);
            void Fill(Func<CategoryEntry, bool> allowed)
            {
                foreach (var entry in unused.Where(allowed).ToList())
                    if (Joins(entry)) Take(entry);
                foreach (var entry in order.Where(allowed).OrderBy(entry => uses[entry.Word]).ToList())
                    if (Joins(entry)) Take(entry);
            }
            if (levels.Count == 0)
                foreach (var word in firstLevelWords) Take(distinct.First(entry => entry.Word == word));
            if (levels.Count < BeginnerLevels) Fill(entry => entry.Stage <= BeginnerStage);
            Fill(_ => true);
            levels.Add([.. level.Select(entry => entry.Word)]);
        }
        return unused.Count == 0 ? (levels, "") : (null, "no level could take: " + string.Join(", ", unused.Select(entry => entry.Word)));
    }

    /// <summary>Whether one word can be read inside the other, forwards or backwards (a word overlaps itself).</summary>
    private static bool Overlaps(string word, string other)
    {
        var reversed = new string([.. other.Reverse()]);
        return word.Contains(other) || other.Contains(word) || word.Contains(reversed) || reversed.Contains(word);
    }
}
