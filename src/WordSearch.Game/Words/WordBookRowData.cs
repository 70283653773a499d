namespace WordSearch.Game.Words;

/// <summary>One row of the word book: a category heading, or a word with what the content says about it.</summary>
public sealed record WordBookRowData(string? Heading, MetWord? Met, WordEntry? Entry)
{
    /// <summary>The translation with its reading, made once with the row so scrolling builds no text.</summary>
    public string Subtitle { get; } = Entry is null ? "" : Entry.Translation + (Entry.Reading.Length > 0 ? "（" + Entry.Reading + "）" : "");

    public static WordBookRowData HeadingRow(string title) => new(title, null, null);

    public static WordBookRowData WordRow(MetWord met, WordEntry? entry) => new(null, met, entry);
}
