namespace WordSearch.ContentTool;

/// <summary>
/// Shares a category's words out over its levels: every word in some level, none twice in one level,
/// no word inside another of its level (ICE and ICECREAM would let ICE be found twice), short words
/// first, and the words a category must open with in its first level.
/// </summary>
public static class LevelWordPicker
{
    /// <summary>The words of each level, or the reason they cannot be shared out. Words are given as placed (no spaces).</summary>
    public static (List<List<string>>? levels, string error) Pick(IReadOnlyList<string> words, IReadOnlyList<LevelShape> shapes, IReadOnlyList<string> firstLevelWords)
    {
        var distinct = words.Distinct().ToList();
        var tooLong = distinct.Where(word => !shapes.Any(shape => shape.Fits(word))).ToList();
        if (tooLong.Count > 0) return (null, "too long for every level: " + string.Join(", ", tooLong));
        var missing = firstLevelWords.Where(word => !distinct.Contains(word)).ToList();
        if (missing.Count > 0) return (null, "the first level needs words the category lacks: " + string.Join(", ", missing));
        var slots = shapes.Sum(shape => shape.WordCount);
        if (distinct.Count > slots) return (null, $"{distinct.Count} words do not fit into {slots} places of {shapes.Count} levels");

        // Stable: equal lengths keep the word file's order.
        var unused = distinct.OrderBy(word => word.Length).ToList();
        var uses = distinct.ToDictionary(word => word, _ => 0);
        var levels = new List<List<string>>();
        foreach (var shape in shapes)
        {
            var level = new List<string>();
            void Take(string word)
            {
                level.Add(word);
                uses[word]++;
                unused.Remove(word);
            }
            if (levels.Count == 0) foreach (var word in firstLevelWords) Take(word);
            bool Joins(string word) => shape.Fits(word) && !level.Any(other => Overlaps(word, other));
            foreach (var word in unused.ToList())
            {
                if (level.Count < shape.WordCount && Joins(word)) Take(word);
            }
            foreach (var word in distinct.OrderBy(word => uses[word]).ToList())
            {
                if (level.Count < shape.WordCount && Joins(word)) Take(word);
            }
            levels.Add(level);
        }
        return unused.Count == 0 ? (levels, "") : (null, "no level could take: " + string.Join(", ", unused));
    }

    /// <summary>Whether one word can be read inside the other, forwards or backwards (a word overlaps itself).</summary>
    private static bool Overlaps(string word, string other)
    {
        var reversed = new string([.. other.Reverse()]);
        return word.Contains(other) || other.Contains(word) || word.Contains(reversed) || reversed.Contains(word);
    }
}
