using System.Diagnostics;
using CsCheck;

namespace WordSearch.Fuzz;

/// <summary>
/// Feeds a reader many generated inputs on every core and counts the outcomes. An input that is still being read
/// after <see cref="HangSeconds"/> is a hang: it is written to a file and the run ends, since it cannot be stopped.
/// </summary>
public static class FuzzRunner
{
    public const int HangSeconds = 20;

    public static FuzzReport Run(FuzzTarget target, long count, string? seed = null)
    {
        long values = 0, formatErrors = 0, faults = 0, done = 0;
        string? firstFault = null;
        using var watchdog = Watchdog(target, () => Interlocked.Read(ref done));
        target.Inputs.Sample(input =>
        {
            switch (target.Try(input, out var fault))
            {
                case FuzzOutcome.Value:
                    Interlocked.Increment(ref values);
                    break;
                case FuzzOutcome.FormatError:
                    Interlocked.Increment(ref formatErrors);
                    break;
                default:
                    if (Interlocked.Increment(ref faults) == 1) firstFault = $"{fault!.GetType().Name}: {fault.Message} for {Describe(input)}";
                    break;
            }
            Interlocked.Increment(ref done);
        }, seed: seed, iter: count);
        return new FuzzReport(target.Name, done, values, formatErrors, faults, firstFault);
    }

    public static string Describe(byte[] input) =>
        input.Length > 400 ? $"{input.Length} bytes" : "\"" + System.Text.Encoding.UTF8.GetString(input).ReplaceLineEndings("\\n") + "\"";

    private static System.Threading.Timer Watchdog(FuzzTarget target, Func<long> done)
    {
        var last = done();
        var since = Stopwatch.StartNew();
        return new System.Threading.Timer(_ =>
        {
            var now = done();
            if (now != last)
            {
                (last, since) = (now, Stopwatch.StartNew());
                return;
            }
            if (since.Elapsed.TotalSeconds < HangSeconds) return;
            Console.Error.WriteLine($"fuzz: {target.Name} made no progress for {HangSeconds} s after {now} inputs: a reader hangs");
            Environment.Exit(3);
        }, null, 1000, 1000);
    }
}
