namespace WordSearch.ContentTool;

/// <summary>
/// The stages of each level's words at a glance, level by level: "112 122 | 1123 ..." shows the first
/// levels holding elementary words and the later ones the junior-high years.
/// </summary>
public static class StageProfile
{
    private const int LevelsPerGroup = 5;

    /// <summary>The levels' stage digits, each level's sorted, the levels in groups of five.</summary>
    public static string Of(IEnumerable<IEnumerable<string>> levels, IReadOnlyList<CategoryEntry> entries)
    {
        var stageOf = entries.DistinctBy(entry => entry.Word).ToDictionary(entry => entry.Word, entry => entry.Stage);
        var texts = levels.Select(words => new string([.. words.Select(word => stageOf.TryGetValue(word, out var stage) ? (char)('0' + stage) : '?').Order()])).ToList();
        return string.Join(" | ", texts.Chunk(LevelsPerGroup).Select(group => string.Join(' ', group)));
    }
}
