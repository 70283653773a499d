namespace WordSearch.Benchmarks;

/// <summary>One grid size and word list of the comparison set.</summary>
public sealed record Workload(string name, int rows, int cols, List<string> words);
