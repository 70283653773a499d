using System.Globalization;

namespace WordSearch.ContentTool;

/// <summary>What the content check found: one line per problem, and how much content it looked at.</summary>
public sealed class ValidationReport
{
    public List<string> Problems { get; } = [];

    public int Categories { get; set; }

    /// <summary>Entries of all word files; a word in two categories counts twice.</summary>
    public int Words { get; set; }

    /// <summary>Different words over all categories.</summary>
    public int Headwords { get; set; }

    public int Levels { get; set; }

    /// <summary>Words the game accepts as bonus words.</summary>
    public int BonusWords { get; set; }

    public string Summary =>
        string.Create(CultureInfo.InvariantCulture,
            $"content: {Categories} categories, {Words} words ({Headwords} different), {Levels} levels, {BonusWords} bonus words, {Problems.Count} problems");
}
