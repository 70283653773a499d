using System.Diagnostics.Tracing;

namespace WordSearch.Benchmarks.Play;

/// <summary>
/// Listens to the runtime's allocation ticks (one about every 100 KB allocated) and counts them by the type that
/// crossed the mark, so a run long enough shows which types steady frames keep allocating.
/// </summary>
public sealed class AllocationSites : EventListener
{
    private const int GcKeyword = 0x1;
    private readonly Dictionary<string, int> ticksByType = [];

    public IEnumerable<(string type, int ticks)> Top(int count)
    {
        lock (ticksByType) return [.. ticksByType.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal) || data.PayloadNames is null) return;
        var index = data.PayloadNames.IndexOf("TypeName");
        if (index < 0 || data.Payload?[index] is not string type) return;
        lock (ticksByType) ticksByType[type] = ticksByType.GetValueOrDefault(type) + 1;
    }
}
