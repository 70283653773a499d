using WordSearch.Game.Ads.Framework;

namespace WordSearch.Tests.Ads;

/// <summary>Answers every request with the scripted body or error, and keeps the addresses asked.</summary>
public sealed class ScriptedWebRequests(string? body, string? error = null) : IWebRequests
{
    public List<string> Asked { get; } = [];

    public void Get(string url, Action<string?, string?> done)
    {
        Asked.Add(url);
        done(body, error);
    }
}
