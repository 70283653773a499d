namespace WordSearch.Game.WordLists;

/// <summary>
/// What reading a list file gave: the list's name, the rows that can be played and the rows left out,
/// or, when the file as a whole cannot be a word list, only <see cref="Refusal"/>.
/// </summary>
public sealed class WordListImport
{
    private WordListImport(string name, IReadOnlyList<WordListEntry> entries, IReadOnlyList<WordListProblem> problems, string? refusal)
    {
        Name = name;
        Entries = entries;
        Problems = problems;
        Refusal = refusal;
    }

    public string Name { get; }
    public IReadOnlyList<WordListEntry> Entries { get; }
    public IReadOnlyList<WordListProblem> Problems { get; }

    /// <summary>Why nothing of the file can be imported, in the player's language; null when rows were read.</summary>
    public string? Refusal { get; }

    public bool IsRefused => Refusal != null;

    public static WordListImport Read(string name, IReadOnlyList<WordListEntry> entries, IReadOnlyList<WordListProblem> problems) =>
        new(name, entries, problems, null);

    public static WordListImport Refused(string name, string refusal) => new(name, [], [], refusal);
}
