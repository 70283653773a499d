using System.Diagnostics;

namespace WordSearch.Desktop;

/// <summary>The line the program logs once its first frame is on screen; the start-up benchmark reads it.</summary>
public static class StartupReport
{
    public const string Prefix = "[Desktop] first frame drawn ";

    /// <summary>How long after the process started the first frame was drawn, and the most memory used so far.</summary>
    public static string Line()
    {
        using var process = Process.GetCurrentProcess();
        var sinceStart = DateTime.Now - process.StartTime;
        return $"{Prefix}{sinceStart.TotalMilliseconds:0} ms after the process started; peak memory {process.PeakWorkingSet64 / (1024 * 1024)} MiB";
    }
}
