namespace WordSearch.Game.Services;

/// <summary>What one share carries; a field that was not given stays null rather than empty.</summary>
public sealed record ShareRequest(string? Title, string? Subject, string? Text, string? FilePath)
{
    /// <summary>The given text fields, one per line, in the order title, subject, text: what a desktop copies.</summary>
    public string Lines => string.Join("\n", new[] { Title, Subject, Text }.Where(line => line is not null));
}
