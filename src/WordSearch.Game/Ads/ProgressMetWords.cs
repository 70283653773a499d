/*
 * Turns each category's text files into StudyWord cards and looks up the words of boards and level
 * files among them. MetWords sends batches of words through AddAll, which drops words without a
 * card and cards already listed, so the order of the batches decides the order of the result.
 * CardsOf and LevelWords fill their dictionaries on first use and nothing clears them, so content
 * that changes later under the same saveId is not picked up.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Ads;

/// <summary>
/// The met words read from the game's own progress: the words found on the boards in play and in progress, then the
/// words of the completed levels, latest level first. The scene asks the word book for the met words and this for
/// the category's words; both answer through <see cref="IMetWords"/>.
/// </summary>
public sealed class ProgressMetWords(GameManager game) : IMetWords
{
    /// <summary>
    /// Keyed by category saveId, then by the English word without its spaces.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, StudyWord>> cards = [];
    /// <summary>
    /// Keyed by saveId and zero-based level index; empty lists are kept too, so an unplayable level
    /// is checked once.
    /// </summary>
    private readonly Dictionary<(string, int), List<string>> levelWords = [];

    public IReadOnlyList<StudyWord> MetWords()
    {
        var met = new List<StudyWord>();
        var content = game.Content;
        if (game.ActiveBoard is { } active && game.ActiveCategoryInfo is { } playing)
            AddAll(met, playing, active.foundWords.Reverse());
        foreach (var (key, board) in game.BoardsInProgress)
        {
            if (CategoryOfKey(content, key) is { } category) AddAll(met, category, board.foundWords.Reverse());
        }
        foreach (var category in content.categoryInfos)
        {
            if (!game.LastCompletedLevels.TryGetValue(category.saveId, out var last)) continue;
            // The stored level counts as completed, and the limit guards against a shorter list of
            // files: with last = 12 and 10 files the walk starts at 9.
            for (var level = Math.Min(last, category.levelFiles.Count - 1); level >= 0; level--)
                AddAll(met, category, LevelWords(content, category, level));
        }
        return met;
    }

    public IReadOnlyList<StudyWord> CategoryWords()
    {
        var category = game.LastActiveCategoryInfo ?? game.Content.categoryInfos.FirstOrDefault();
        return category is null ? [] : [.. CardsOf(category).Values];
    }

    /// <summary>
    /// StudyWord is a record, so Contains compares all fields: the same English word from two
    /// categories has two different cards and is listed twice.
    /// </summary>
    private void AddAll(List<StudyWord> met, CategoryInfo category, IEnumerable<string> words)
    {
        var known = CardsOf(category);
        foreach (var word in words)
        {
            if (known.TryGetValue(word, out var card) && !met.Contains(card)) met.Add(card);
        }
    }

    private List<string> LevelWords(GameContent content, CategoryInfo category, int level)
    {
        if (levelWords.TryGetValue((category.saveId, level), out var words)) return words;
        words = GameContent.IsLevelPlayable(category, level) ? content.LoadLevelFile(category.levelFiles[level])?.words ?? [] : [];
        levelWords[(category.saveId, level)] = words;
        return words;
    }

    /// <summary>
    /// The underscore is part of the match, so the id "sea" takes the key "sea_4" but not
    /// "seaside_4".
    /// </summary>
    private static CategoryInfo? CategoryOfKey(GameContent content, string key) =>
        content.categoryInfos.Find(c => key.StartsWith(c.saveId + "_", StringComparison.Ordinal));

    // The n-th line of each of the category's five files is the same word.
    private Dictionary<string, StudyWord> CardsOf(CategoryInfo category)
    {
        if (cards.TryGetValue(category.saveId, out var known)) return known;
        var english = Lines(category.wordFile);
        var japanese = Lines(category.translatedWordFile);
        var readings = Lines(category.japaneseCharactersFile);
        var sentencesEn = Lines(category.englishSentencesFile);
        var sentencesJa = Lines(category.japaneseSentencesFile);
        known = [];
        for (var i = 0; i < english.Count; i++)
        {
            var word = english[i];
            // "ice cream" is found under "icecream", and the first of two equal keys wins. A line
            // missing at the end of another file becomes an empty string.
            known.TryAdd(word.Replace(" ", ""), new StudyWord(word, At(japanese, i), At(readings, i), At(sentencesEn, i), At(sentencesJa, i), category.saveId));
        }
        cards[category.saveId] = known;
        return known;
    }

    /// <summary>
    /// Empty lines are dropped before indexing, so an index counts non-empty lines only.
    /// </summary>
    private static List<string> Lines(TextFile? file) =>
        file is null ? [] : [.. file.Text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0)];

    private static string At(List<string> lines, int index) => index < lines.Count ? lines[index] : "";
}
