namespace WordSearch.Game.Ads.Framework;

/// <summary>The platform's web requests: an HTTPS GET that ends with the body, or with an error text.</summary>
public interface IWebRequests
{
    void Get(string url, Action<string?, string?> done);
}
