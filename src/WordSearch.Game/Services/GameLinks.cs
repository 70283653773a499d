using System.Text.Json.Nodes;
using WordSearch.Game.Content;

namespace WordSearch.Game.Services;

/// <summary>
/// The game's web addresses (the "links" object of game.json): its own page, which sharing passes on and rating
/// opens, and the page where players send their thoughts. Only http and https addresses are ever opened.
/// </summary>
public sealed record GameLinks(string GamePage, string FeedbackPage)
{
    public static readonly GameLinks None = new("", "");

    /// <summary>Reads the links object; a value of the wrong kind throws <see cref="ContentFormatException"/> naming the key.</summary>
    public static GameLinks FromJson(JsonObject json) =>
        new(JsonFields.String(json, "gamePage"), JsonFields.String(json, "feedbackPage"));
}
