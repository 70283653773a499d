namespace WordSearch.Game.WordLists;

/// <summary>Where each column of a list file stands, found from its header line in English or Japanese.</summary>
public sealed class WordListColumns
{
    private static readonly Dictionary<string, string> namesByHeader = new(StringComparer.OrdinalIgnoreCase)
    {
        ["word"] = "word", ["英語"] = "word",
        ["translation"] = "translation", ["日本語"] = "translation",
        ["reading"] = "reading", ["読み"] = "reading",
        ["sentence_en"] = "sentence_en", ["例文"] = "sentence_en",
        ["sentence_ja"] = "sentence_ja", ["例文訳"] = "sentence_ja",
    };

    private readonly Dictionary<string, int> indexByName;

    private WordListColumns(Dictionary<string, int> indexByName) => this.indexByName = indexByName;

    /// <summary>The columns of <paramref name="header"/>, or null when it names no word or no translation column.</summary>
    public static WordListColumns? FromHeader(IReadOnlyList<string> header)
    {
        var indexByName = new Dictionary<string, int>();
        for (var i = 0; i < header.Count; i++)
        {
            if (namesByHeader.TryGetValue(header[i].Trim(), out var name)) indexByName.TryAdd(name, i);
        }
        return indexByName.ContainsKey("word") && indexByName.ContainsKey("translation") ? new WordListColumns(indexByName) : null;
    }

    /// <summary>The trimmed field of the named column in <paramref name="fields"/>; empty when the list has no such column or the row is short.</summary>
    public string Field(IReadOnlyList<string> fields, string name) =>
        indexByName.TryGetValue(name, out var i) && i < fields.Count ? fields[i].Trim() : "";
}
