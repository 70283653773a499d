namespace WordSearch.Fuzz;

/// <summary>What a reader made of one input: a value, its own format error, or a fault (any other exception).</summary>
public enum FuzzOutcome
{
    Value,
    FormatError,
    Fault,
}
