using WordSearch.Game.Content;

namespace WordSearch.Game.Words;

/// <summary>What the word book screen and card read and change: the active profile's words, the content's texts, the export.</summary>
public sealed class WordBookSource(WordBook book, WordEntries entries, IReadOnlyList<CategoryInfo> categories, Func<long> profileId,
    Func<string> documentsFolder, TimeProvider clock)
{
    public WordEntries Entries => entries;

    public IReadOnlyList<(string SaveId, string Name)> Categories { get; } = [.. categories.Select(c => (c.saveId, c.displayName))];

    public IReadOnlyList<MetWord> Met() => book.Met(profileId());

    public int DueCount() => book.DueCount(profileId());

    public IReadOnlyList<MetWord> Due(int limit) => book.Due(profileId(), limit);

    public void SetKnown(string word, bool known) => book.SetKnown(profileId(), word, known);

    /// <summary>Writes the CSV; true with the file's path, or false with the reason.</summary>
    public bool Export(out string pathOrReason)
    {
        var csv = WordBookCsv.Write(Met().Select(met => (met, entries.Find(met.Category, met.Word))));
        var path = WordBookExport.Write(documentsFolder(), profileId(), clock.GetLocalNow(), csv, out var reason);
        pathOrReason = path ?? reason;
        return path is not null;
    }
}
