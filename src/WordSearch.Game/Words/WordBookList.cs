namespace WordSearch.Game.Words;

/// <summary>The rows the word book shows: the met words that match the search, in the chosen order.</summary>
public static class WordBookList
{
    /// <summary>
    /// The rows for the words. A search matches the English word, the translation or the reading, ignoring case;
    /// by category the categories come in content order, each under its heading, its words alphabetically.
    /// </summary>
    public static List<object?> Rows(IReadOnlyList<MetWord> met, WordEntries entries, IReadOnlyList<(string SaveId, string Name)> categories,
        WordBookSort sort, string search)
    {
        var query = search.Trim();
        var words = new List<(MetWord Met, WordEntry? Entry)>();
        foreach (var word in met)
        {
            var entry = entries.Find(word.Category, word.Word);
            if (query.Length == 0 || Matches(word.Word, query) || Matches(entry?.Translation, query) || Matches(entry?.Reading, query))
                words.Add((word, entry));
        }
        var rows = new List<object?>(words.Count + categories.Count);
        switch (sort)
        {
            case WordBookSort.LastSeen:
                rows.AddRange(words.OrderByDescending(w => w.Met.LastSeen).ThenBy(w => w.Met.Word, StringComparer.Ordinal).Select(Row));
                break;
            case WordBookSort.Weakest:
                rows.AddRange(words.OrderBy(w => w.Met.Strength).ThenByDescending(w => w.Met.TimesHelped + w.Met.Hints + w.Met.Translations)
                    .ThenBy(w => w.Met.Word, StringComparer.Ordinal).Select(Row));
                break;
            default:
                var order = categories.Select((c, i) => (c.SaveId, i)).ToDictionary(c => c.SaveId, c => c.i);
                foreach (var group in words.GroupBy(w => w.Met.Category).OrderBy(g => order.GetValueOrDefault(g.Key, int.MaxValue)))
                {
                    var name = categories.FirstOrDefault(c => c.SaveId == group.Key).Name ?? group.Key;
                    rows.Add(WordBookRowData.HeadingRow(name));
                    rows.AddRange(group.OrderBy(w => w.Met.Word, StringComparer.Ordinal).Select(Row));
                }
                break;
        }
        return rows;
    }

    private static object? Row((MetWord Met, WordEntry? Entry) word) => WordBookRowData.WordRow(word.Met, word.Entry);

    private static bool Matches(string? text, string query) => text is not null && text.Contains(query, StringComparison.OrdinalIgnoreCase);
}
