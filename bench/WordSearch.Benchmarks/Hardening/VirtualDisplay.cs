/*
 * Gives a run a display name to hand to the game. A non-empty DISPLAY is used as it is and left
 * alone on Dispose; otherwise Open starts an Xvfb that this object owns, and Dispose ends it, so
 * the game should be gone by then.
 */
using System.Diagnostics;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>The display the game runs on: the one set in DISPLAY, or an Xvfb started for the run and stopped after it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? xvfb;

    private VirtualDisplay(string name, Process? xvfb)
    {
        Name = name;
        this.xvfb = xvfb;
    }

    public string Name { get; }

    public static VirtualDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display) return new VirtualDisplay(display, null);
        // Tries 90 to 189 and skips a number whose socket or lock file exists; First throws if
        // none is free.
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        // Waits up to about 5 s for the socket, so that the game does not try to connect before
        // Xvfb listens.
        for (var waited = 0; waited < 100 && !File.Exists($"/tmp/.X11-unix/X{number}"); waited++) Thread.Sleep(50);
        return new VirtualDisplay($":{number}", process);
    }

    public void Dispose()
    {
        if (xvfb is null) return;
        if (!xvfb.HasExited) xvfb.Kill();
        xvfb.WaitForExit();
        xvfb.Dispose();
    }
}
