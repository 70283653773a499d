/*
 * Turns the generator command's arguments into one immutable record. Parse walks the arguments
 * once, with flags taking one position and valued options two, and stops at the first it cannot
 * accept. The workloads file is the only required option.
 */
namespace WordSearch.Benchmarks;

/// <summary>The command line of the generator comparison.</summary>
public sealed record GeneratorOptions(string workloadsFile, int runs, bool exhaustive, bool json, bool fixedJit, bool threaded, bool withoutBlocked)
{
    /// <summary>Reads the options; null, with the reason written to standard error, when they are wrong.</summary>
    public static GeneratorOptions? Parse(string[] args)
    {
        string? file = null;
        var runs = 200;
        var exhaustive = false;
        var json = false;
        var fixedJit = false;
        var threaded = false;
        var withoutBlocked = false;
        for (var i = 0; i < args.Length; i++)
        {
            var hasValue = i + 1 < args.Length;
            switch (args[i])
            {
                case "--workloads" when hasValue: file = args[++i]; break;
                // The index moves past the value only once it has parsed as a positive number;
                // "--runs 0" fails the guard and falls to the default case.
                case "--runs" when hasValue && int.TryParse(args[i + 1], out runs) && runs > 0: i++; break;
                case "--mode" when hasValue && args[i + 1] is "sampling" or "exhaustive": exhaustive = args[++i] == "exhaustive"; break;
                case "--json": json = true; break;
                case "--fixed-jit": fixedJit = true; break;
                case "--threaded": threaded = true; break;
                case "--no-blocked": withoutBlocked = true; break;
                // Also reached by a known option whose value is missing or unsuitable, so the
                // message names the option, not the value.
                default:
                    Console.Error.WriteLine($"generator: cannot read option '{args[i]}'");
                    return null;
            }
        }
        if (file != null) return new GeneratorOptions(file, runs, exhaustive, json, fixedJit, threaded, withoutBlocked);
        Console.Error.WriteLine("generator: --workloads FILE is required");
        return null;
    }
}
