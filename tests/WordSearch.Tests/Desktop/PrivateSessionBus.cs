/*
 * Gives a test its own D-Bus session bus by running dbus-daemon as a child process. Unavailable
 * tells BusFact whether to skip, Start launches the daemon and waits for its address, and clients
 * connect through Address. The caller owns the bus and must dispose it, which ends the daemon and
 * removes its folder.
 */
using System.Diagnostics;

namespace WordSearch.Tests.Desktop;

/// <summary>A dbus-daemon of the test's own on a socket in a temporary folder, stopped when disposed.</summary>
public sealed class PrivateSessionBus : IDisposable
{
    private readonly Process daemon;
    private readonly string folder;

    private PrivateSessionBus(Process daemon, string folder, string address)
    {
        this.daemon = daemon;
        this.folder = folder;
        Address = address;
    }

    public string Address { get; }

    /// <summary>Why no bus can be started here, or null when one can.</summary>
    public static string? Unavailable() => FindDaemon() is null ? "dbus-daemon is not installed (apt-get install dbus)" : null;

    /// <summary>
    /// Needs dbus-daemon on the PATH, so call it only where Unavailable returns null.
    /// </summary>
    public static PrivateSessionBus Start()
    {
        var folder = Path.Combine(Path.GetTempPath(), "wordsearch-bus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo(FindDaemon()!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // With --nofork the daemon stays the very process started here, so Dispose can kill it.
        // The address goes to standard output, where it is read below.
        foreach (var argument in new[] { "--session", "--nofork", "--print-address=1", $"--address=unix:path={Path.Combine(folder, "bus")}" })
            start.ArgumentList.Add(argument);
        var daemon = Process.Start(start)!;
        // The error text is read and dropped, so a full pipe cannot block the daemon.
        daemon.ErrorDataReceived += (_, _) => { };
        daemon.BeginErrorReadLine();
        // The daemon prints its address once it listens.
        var address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dbus-daemon ended without an address");
        return new PrivateSessionBus(daemon, folder, address);
    }

    public void Dispose()
    {
        // The daemon is ended and waited for before its folder goes, since its socket lies in
        // there.
        if (!daemon.HasExited) daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Returns the first match in PATH order, or null when there is none or PATH is unset.
    /// </summary>
    private static string? FindDaemon() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(directory => Path.Combine(directory, "dbus-daemon"))
        .FirstOrDefault(File.Exists);
}
