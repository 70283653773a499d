using System.Diagnostics;

namespace WordSearch.Benchmarks.Window;

/// <summary>Runs a program with an argument list (never through a shell) and hands back what it printed.</summary>
public static class ChildProcess
{
    /// <summary>The benchmark's own executable, to run one of its child commands.</summary>
    public static string OwnExecutable => Environment.ProcessPath ?? throw new InvalidOperationException("no path of this process");

    public static (int ExitCode, string Output, string Errors) Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"cannot start {program}");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
