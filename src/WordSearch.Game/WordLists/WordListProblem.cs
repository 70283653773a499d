namespace WordSearch.Game.WordLists;

/// <summary>Why one row of an imported list is left out, with the 1-based line it starts on.</summary>
public sealed record WordListProblem(int Line, string Message)
{
    /// <summary>The problem as the import preview shows it.</summary>
    public override string ToString() => $"{Line}行目: {Message}";
}
