namespace WordSearch.Benchmarks;

/// <summary>The figures of one workload: how often every word fit, and how long a generation took in milliseconds.</summary>
public sealed record WorkloadResult(
    string name,
    int runs,
    double allPlacedPercent,
    double meanWordsPlaced,
    double medianMs,
    double p95Ms,
    double repeatedWordPercent);
