namespace WordSearch.Game.Ads.Framework;

/// <summary>A build that makes no web requests: every request ends with an error at once.</summary>
public sealed class NoWebRequests : IWebRequests
{
    public void Get(string url, Action<string?, string?> done) => done(null, "this build makes no web requests");
}
