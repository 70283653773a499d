namespace WordSearch.Benchmarks;

/// <summary>
/// The figures of one workload: how often every word fit, how long a generation took in milliseconds, and what the
/// check of every board found (boards that failed it, boards with a listed word readable twice or a blocked word).
/// </summary>
public sealed record WorkloadResult(
    string name,
    int runs,
    double allPlacedPercent,
    double meanWordsPlaced,
    double medianMs,
    double p95Ms,
    double maxMs,
    double invalidPercent,
    double repeatedWordPercent,
    double blockedWordPercent,
    double meanSamples,
    int mostSamples,
    double meanRefills);
