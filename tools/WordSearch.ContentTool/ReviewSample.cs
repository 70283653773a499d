using System.Text;
using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

/// <summary>One whole entry of a category as a reviewer reads it.</summary>
public sealed record ReviewEntry(string SaveId, int Line, string Word, string Translation, string Reading, string EnglishSentence, string JapaneseSentence, string Stage);

/// <summary>
/// Draws a seeded random sample of entries for a blind review: the same content and seed always give
/// the same sample, so the review can record the seed and anyone can draw it again.
/// </summary>
public static class ReviewSample
{
    /// <summary>Every entry of every category, in category order, then line order.</summary>
    public static List<ReviewEntry> EntriesOf(string contentDirectory, GameContent content)
    {
        var entries = new List<ReviewEntry>();
        foreach (var category in content.categoryInfos)
        {
            var words = ContentText.Entries(category.wordFile.Text);
            List<string> Column(TextFile? file) => file is null ? [] : ContentText.Entries(file.Text);
            var translations = Column(category.translatedWordFile);
            var readings = Column(category.japaneseCharactersFile);
            var english = Column(category.englishSentencesFile);
            var japanese = Column(category.japaneseSentencesFile);
            var stagesPath = Path.Combine(contentDirectory, Path.GetDirectoryName(category.wordFile.Name) ?? "", CategoryStages.FileName);
            var stages = File.Exists(stagesPath) ? ContentText.Entries(File.ReadAllText(stagesPath)) : [];
            static string At(List<string> column, int i) => i < column.Count ? column[i] : "(missing)";
            for (var i = 0; i < words.Count; i++)
                entries.Add(new ReviewEntry(category.saveId, i + 1, words[i], At(translations, i), At(readings, i), At(english, i), At(japanese, i), At(stages, i)));
        }
        return entries;
    }

    /// <summary><paramref name="count"/> entries drawn from <paramref name="pool"/> with the seed, in the order drawn.</summary>
    public static List<ReviewEntry> Draw(IReadOnlyList<ReviewEntry> pool, int count, int seed)
    {
        var shuffled = pool.ToArray();
        new Random(seed).Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    /// <summary>The sample as numbered blocks: where the entry is, then the four things a reviewer judges.</summary>
    public static string Format(IReadOnlyList<ReviewEntry> sample)
    {
        var text = new StringBuilder();
        for (var i = 0; i < sample.Count; i++)
        {
            var entry = sample[i];
            text.Append($"{i + 1,3}. {entry.Word}   [{entry.SaveId} line {entry.Line}, stage {entry.Stage}]\n");
            text.Append($"     translation: {entry.Translation} ({entry.Reading})\n");
            text.Append($"     English:     {entry.EnglishSentence}\n");
            text.Append($"     Japanese:    {entry.JapaneseSentence}\n");
        }
        return text.ToString();
    }
}
