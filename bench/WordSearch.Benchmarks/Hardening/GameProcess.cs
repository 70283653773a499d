using System.Diagnostics;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>
/// The desktop game run as its own process, arguments passed as a list (never through a shell), its output appended
/// to a log file; a virtual display is started for it when none is set.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;

    private GameProcess(Process process) => this.process = process;

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The built game, Release before Debug, found from the current folder upwards.</summary>
    public static string FindGame()
    {
        var repository = Path.GetDirectoryName(ContentFolder.Find())!;
        foreach (var configuration in new[] { "Release", "Debug" })
        {
            var path = Path.Combine(repository, "src", "WordSearch.Desktop", "bin", configuration, "net10.0", "WordSearch.Desktop.dll");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("build the game first: dotnet build -c Release src/WordSearch.Desktop");
    }

    public static GameProcess Start(string game, IEnumerable<string> arguments, string logPath, string? display)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(game);
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        if (display is not null) start.Environment["DISPLAY"] = display;
        var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var log = new StreamWriter(logPath, append: true) { AutoFlush = true };
        var sync = new Lock();
        void Write(string? line)
        {
            if (line is null) return;
            lock (sync) log.WriteLine(line);
        }
        process.OutputDataReceived += (_, e) => Write(e.Data);
        process.ErrorDataReceived += (_, e) => Write(e.Data);
        process.Exited += (_, _) => { lock (sync) log.Flush(); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new GameProcess(process);
    }

    /// <summary>Ends the game at once with SIGKILL, as a crash or a pulled plug would: no quit hook runs.</summary>
    public void Kill()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the game to close with SIGTERM, as a logout would; it saves and quits.</summary>
    public void Terminate()
    {
        using var signal = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) } });
        signal?.WaitForExit();
    }

    /// <summary>Resident memory in MiB, read from the process's status.</summary>
    public double ResidentMegabytes()
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024;
        return 0;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
