using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

/// <summary>
/// A category's stages.txt: one stage digit per word, matched line for line with words.txt like the
/// other word files (blank lines do not count). The game does not read it; level building and the
/// content check do.
/// </summary>
public static class CategoryStages
{
    public const string FileName = "stages.txt";

    /// <summary>The stage of each entry, or the problems that keep the file from giving one to every word.</summary>
    public static (List<int>? stages, List<string> problems) Parse(string fileName, string text, int wordCount)
    {
        var problems = new List<string>();
        var stages = new List<int>();
        foreach (var entry in ContentText.Entries(text))
        {
            if (entry.Length == 1 && entry[0] - '0' is var stage and >= CategoryEntry.FirstStage and <= CategoryEntry.LastStage) stages.Add(stage);
            else problems.Add($"{fileName}:{stages.Count + problems.Count + 1}: '{entry}' is not a stage {CategoryEntry.FirstStage} to {CategoryEntry.LastStage}");
        }
        if (stages.Count + problems.Count != wordCount)
            problems.Add($"{fileName}: {stages.Count + problems.Count} entries, but the word file has {wordCount}");
        return (problems.Count == 0 ? stages : null, problems);
    }

    /// <summary>
    /// The entries of the category folder for level building: words, translations and stages, or the
    /// reason they cannot be read.
    /// </summary>
    public static (List<CategoryEntry>? entries, string error) ReadEntries(string folder)
    {
        var wordsFile = Path.Combine(folder, ContentLoader.WordFileName);
        var translationsFile = Path.Combine(folder, ContentLoader.TranslationFileName);
        var stagesFile = Path.Combine(folder, FileName);
        foreach (var file in new[] { translationsFile, stagesFile })
            if (!File.Exists(file)) return (null, "no " + Path.GetFileName(file));
        var words = ContentText.Entries(File.ReadAllText(wordsFile));
        var translations = ContentText.Entries(File.ReadAllText(translationsFile));
        if (translations.Count != words.Count)
            return (null, $"{ContentLoader.TranslationFileName} has {translations.Count} entries, {ContentLoader.WordFileName} {words.Count}");
        var (stages, problems) = Parse(FileName, File.ReadAllText(stagesFile), words.Count);
        if (stages == null) return (null, problems[0]);
        return ([.. words.Select((word, i) => new CategoryEntry(word.Replace(" ", ""), translations[i], stages[i]))], "");
    }
}
