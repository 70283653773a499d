/*
 * Checks which addresses UrlLauncher agrees to open and how it hands them to each system.
 * IsOpenable is tested alone, StartInfo is inspected without starting a process, and Open is
 * called only with an address that is refused.
 */
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public class UrlLauncherTests
{
    /// <summary>
    /// Only absolute http and https addresses pass, and the scheme is matched without regard to
    /// case. "--help" matters because an opener would take it for an option.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a?b=c&d=e", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:help@example.org", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string url, bool openable)
    {
        Assert.Equal(openable, UrlLauncher.IsOpenable(url));
    }

    [Theory]
    [InlineData(DesktopSystem.Linux, "xdg-open", "https://example.org/a b")]
    [InlineData(DesktopSystem.Linux, "xdg-open", "https://example.org/;rm -rf ~")]
    [InlineData(DesktopSystem.MacOS, "open", "https://example.org/$(reboot)'\"")]
    [InlineData(DesktopSystem.MacOS, "open", "https://example.org/?a=1&b=2")]
    public void OnLinuxAndMacOSTheUrlReachesTheOpenerAsOneArgumentWithoutAShell(DesktopSystem system, string opener, string url)
    {
        var start = UrlLauncher.StartInfo(system, url);

        Assert.Equal(opener, start.FileName);
        Assert.False(start.UseShellExecute);
        // The whole URL must be a single ArgumentList item, so spaces, quotes and semicolons need
        // no escaping. Arguments stays empty because a process cannot be started with both filled
        // in.
        Assert.Equal([url], start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    [Theory]
    [InlineData("https://wa.me/?text=a%20b&x=|y")]
    [InlineData("https://example.org/\" & calc")]
    public void OnWindowsTheShellOpensTheUrlItselfWithNoCommandInterpreter(string url)
    {
        var start = UrlLauncher.StartInfo(DesktopSystem.Windows, url);

        // With UseShellExecute the URL itself is the thing to open, so characters such as & and |
        // remain part of the file name and no argument is passed.
        Assert.Equal(url, start.FileName);
        Assert.True(start.UseShellExecute);
        Assert.Empty(start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    [Fact]
    public void ARefusedUrlIsLoggedAndNothingStarts()
    {
        var log = new StringWriter();

        new UrlLauncher(DesktopSystem.Linux, log).Open("file:///etc/passwd");

        Assert.Contains("refused to open 'file:///etc/passwd'", log.ToString());
    }
}
