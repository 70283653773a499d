using System.ComponentModel;
using System.Diagnostics;

namespace WordSearch.Desktop;

/// <summary>Opens web addresses in the user's browser through xdg-open, the URL as one argument and no shell in between.</summary>
public sealed class UrlLauncher(TextWriter log)
{
    /// <summary>True for an absolute http or https URL; anything else (file:, javascript:, a bare word) is refused.</summary>
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The process start that opens the URL: xdg-open with the URL as its only argument.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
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
            using var process = Process.Start(StartInfo(url));
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            log.WriteLine($"[Platform] could not open {url}: {exception.Message}");
        }
    }
}
