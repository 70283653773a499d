using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

public class UrlLauncherTests
{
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
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/;rm -rf ~")]
    [InlineData("https://example.org/$(reboot)'\"")]
    public void TheUrlReachesXdgOpenAsOneArgumentWithoutAShell(string url)
    {
        var start = UrlLauncher.StartInfo(url);

        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal([url], start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    [Fact]
    public void ARefusedUrlIsLoggedAndNothingStarts()
    {
        var log = new StringWriter();

        new UrlLauncher(log).Open("file:///etc/passwd");

        Assert.Contains("refused to open 'file:///etc/passwd'", log.ToString());
    }
}
