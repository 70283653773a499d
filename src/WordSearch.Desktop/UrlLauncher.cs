using System.ComponentModel;
using System.Diagnostics;

namespace WordSearch.Desktop;

/// <summary>
/// Opens web addresses in the user's browser with the system's own opener (xdg-open, the Windows shell, macOS's open),
/// the address always as one argument and never through a command interpreter.
/// </summary>
public sealed class UrlLauncher(DesktopSystem system, TextWriter log)
{
    /// <summary>True for an absolute http or https URL; anything else (file:, javascript:, a bare word) is refused.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// The process start that opens the URL. Linux and macOS start their opener with the URL as its only argument;
    /// Windows hands the URL alone to the shell's "open" (ShellExecute), which starts the browser registered for
    /// http and https; cmd.exe is never involved, so characters such as &amp; and | stay part of the address.
    /// </summary>
    public static ProcessStartInfo StartInfo(DesktopSystem system, string url)
    {
        if (system == DesktopSystem.Windows) return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(system == DesktopSystem.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    public void Open(string url)
    {
        if (!IsOpenable(url))
        {
            log.WriteLine($"[Platform] refused to open '{url}': only http and https addresses are opened");
            return;
        }
        try
        {
            using var process = Process.Start(StartInfo(system, url));
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            log.WriteLine($"[Platform] could not open {url}: {exception.Message}");
        }
    }
}
