using System.Diagnostics.Tracing;

namespace WordSearch.Benchmarks.Play;

/// <summary>
/// Listens to the runtime's method-load events and notes which frame each method was compiled in, so a hitch that
/// compiling caused shows the methods to warm up beforehand.
/// </summary>
public sealed class JitLog(Func<int>? currentFrame = null) : EventListener
{
    private const int JitKeyword = 0x10;
    private readonly List<(int frame, string method)> methods = [];
    private volatile int frame = -1;

    /// <summary>The frame being measured (unless the log was given a way to ask); methods compiled before the first are not noted.</summary>
    public int Frame { get => currentFrame?.Invoke() ?? frame; set => frame = value; }

    public IReadOnlyList<string> CompiledIn(int measured)
    {
        lock (methods) return [.. methods.Where(m => m.frame == measured).Select(m => m.method)];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        var at = Frame;
        if (at < 0 || data.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true || data.PayloadNames is null) return;
        var space = data.Payload?[data.PayloadNames.IndexOf("MethodNamespace")] as string;
        var name = data.Payload?[data.PayloadNames.IndexOf("MethodName")] as string;
        lock (methods) methods.Add((at, $"{space}::{name}"));
    }
}
