namespace WordSearch.Fuzz;

/// <summary>What one reader made of its inputs; <see cref="FirstFault"/> names the first fault with its input.</summary>
public sealed record FuzzReport(string Name, long Inputs, long Values, long FormatErrors, long Faults, string? FirstFault);
