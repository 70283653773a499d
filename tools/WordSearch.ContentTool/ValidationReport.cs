using System.Globalization;

namespace WordSearch.ContentTool;

/// <summary>What the content check found: one line per problem, and how much content it looked at.</summary>
public sealed class ValidationReport
{
    public List<string> Problems { get; } = [];

    public int Categories { get; set; }

    public int Words { get; set; }

    public int Levels { get; set; }

    public string Summary =>
        string.Create(CultureInfo.InvariantCulture, $"content: {Categories} categories, {Words} words, {Levels} levels, {Problems.Count} problems");
}
