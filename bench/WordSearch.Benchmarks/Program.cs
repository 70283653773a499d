/*
 * Picks a benchmark or hardening command by the first argument and passes it the remaining ones.
 * The commands with a Run or Write method of their own return the process exit code, so a script
 * can tell a failed run from a good one. A missing or unknown command prints the usage to standard
 * error and returns 2.
 */
using BenchmarkDotNet.Running;

namespace WordSearch.Benchmarks;

public static class Program
{
    /// <summary>
    /// Kept by hand beside the switch in Main: a command or option added there shows up here only
    /// if it is written in as well.
    /// </summary>
    private const string Usage = """
        usage: generator --workloads FILE [--runs N] [--mode sampling|exhaustive] [--json] [--fixed-jit] [--threaded] [--no-blocked]
               generator-hotpath [BenchmarkDotNet options]
               art-startup [BenchmarkDotNet options]
               engine [options]
               play [--frames N] [--seed N] [--no-learning-log] [--warmup N] [--theme NAME|none]
               ambient [--warmup N]
               records [--days N]
               records-kill [--runs N]
               wordbook [--words N]
               frame [--frames N] [--repeats N] [--sizes 540x960,1080x1920]   (needs a display: xvfb-run)
               startup [--repeats N] [--game PROGRAM]                         (needs a display: xvfb-run)
               fuzz [--count N] [--only NAME] [--seed S]
               kill [--count N] [--speed S] [--min SECONDS] [--max SECONDS] [--seed N] [--data-dir DIR] [--game DLL]
               economy [--hints-per-level H[,H...]] [--levels N] [--seed N] [--extra-letters L]
               soak [--minutes M] [--speed S] [--seed N] [--data-dir DIR] [--game DLL]
        """;

    public static int Main(string[] args)
    {
        // With no arguments this is empty and FirstOrDefault below gives null, which falls through
        // to the usage text.
        var rest = args.Skip(1).ToArray();
        switch (args.FirstOrDefault())
        {
            case "generator": return GeneratorCommand.Run(rest);
            // The summary that BenchmarkDotNet returns is dropped, so the exit code is 0 even when
            // a benchmark in it reports a failure.
            case "generator-hotpath": BenchmarkRunner.Run<GeneratorHotPathBenchmarks>(args: rest); return 0;
            case "art-startup": BenchmarkRunner.Run<ArtStartupBenchmarks>(args: rest); return 0;
            case "engine": return Engine.EngineBenchmarkCommand.Run(rest);
            case "play": return Play.PlayFrameCommand.Run(rest);
            case "records": return Records.RecordsScreenCommand.Run(rest);
            case "records-kill": return Records.RecordsKillCommand.Run(rest);
            case "wordbook": return Records.WordBookCommand.Run(rest);
            // Matched through the constant that RecordsKillCommand declares, so the two cannot
            // drift apart; Usage does not list this command, nor the WindowChild one below.
            case Records.RecordsKillCommand.WriterCommand: return Records.RecordsKillCommand.Write(rest);
            case "frame": return Window.FrameCommand.Run(rest);
            case "startup": return Window.StartupCommand.Run(rest);
            case Window.WindowChild.Command: return Window.WindowChild.Run(rest);
            case "fuzz": return Hardening.FuzzCommand.Run(rest);
            case "kill": return Hardening.KillCommand.Run(rest);
            case "soak": return Hardening.SoakCommand.Run(rest);
            case "economy": return Economy.EconomyCommand.Run(rest);
            case "ambient": return Play.AmbientLayerCommand.Run(rest);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
