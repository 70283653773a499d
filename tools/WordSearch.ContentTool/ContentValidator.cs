using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;
using WordSearch.Game.Words;

namespace WordSearch.ContentTool;

/// <summary>
/// Checks every category the way the game will read it: the five word files are non-empty and match
/// line for line, and so does the stage file; the category has its twenty levels; every level parses
/// into a whole grid, its words are in the word file, no two of them share a translation, each
/// placement spells its word and can be read at no second place, every grid letter is a word letter or
/// one of the filler characters, and no blocked word shows through the filler letters. Across the
/// content: no word is blocked, and the bonus list holds every content word and no blocked one.
/// </summary>
public static class ContentValidator
{
    public static ValidationReport Validate(string contentDirectory)
    {
        var report = new ValidationReport();
        var content = new ContentLoader(new ProblemLog(report.Problems)).Load(contentDirectory);
        var blocked = content.blockedWords;
        report.Categories = content.categoryInfos.Count;
        var headwords = new HashSet<string>();
        foreach (var category in content.categoryInfos)
        {
            var words = CheckWordFiles(category, report.Problems);
            CheckStages(contentDirectory, category, words.Count, report.Problems);
            headwords.UnionWith(words);
            report.Words += words.Count;
            report.Levels += category.levelFiles.Count;
            if (category.levelFiles.Count is > 0 and < LevelShape.LevelCount)
                report.Problems.Add($"{category.saveId}: {category.levelFiles.Count} levels, a category has {LevelShape.LevelCount}");
            var translations = ContentText.Entries(category.translatedWordFile.Text);
            foreach (var level in category.levelFiles.Where(l => l.IsPlayable))
                CheckLevel(level, words, translations, category.wordFile.Name, content.characters, blocked, report.Problems);
            CheckVoices(contentDirectory, category, words, report.Problems);
        }
        report.Headwords = headwords.Count;
        report.BonusWords = content.ExtraWords.Count(word => word.Length > 0);
        CheckBlockedAndBonusWords(content, headwords, report.Problems);
        return report;
    }

    // Every word and its English sentence can be heard: build-voices makes the files.
    private static void CheckVoices(string contentDirectory, CategoryInfo category, List<string> words, List<string> problems)
    {
        foreach (var word in words)
        {
            foreach (var path in new[] { VoiceFiles.WordPath(contentDirectory, category.saveId, word), VoiceFiles.SentencePath(contentDirectory, category.saveId, word) })
            {
                if (!File.Exists(path) || new FileInfo(path).Length == 0)
                    problems.Add($"{Path.GetRelativePath(contentDirectory, path)}: the recording of {word} is missing (run build-voices)");
            }
        }
    }

    private static List<string> CheckWordFiles(CategoryInfo category, List<string> problems)
    {
        // A file the loader could not find is already reported; the name is empty or the file is null.
        var files = new[]
        {
            category.wordFile, category.translatedWordFile, category.japaneseCharactersFile,
            category.englishSentencesFile, category.japaneseSentencesFile,
        }.OfType<TextFile>().Where(f => f.Name.Length > 0).ToList();
        var words = ContentText.Entries(category.wordFile.Text);
        foreach (var file in files)
        {
            var lines = file.Text.Split('\n');
            var entries = ContentText.Entries(file.Text);
            if (entries.Count == 0)
            {
                problems.Add(file.Name + ": the file is empty");
                continue;
            }
            for (var i = 0; i < lines.Length; i++)
            {
                // The line after the final line feed is not a line of its own.
                if (i == lines.Length - 1 && lines[i].Length == 0) break;
                if (lines[i].TrimEnd('\r').Trim(' ').Length == 0) problems.Add($"{file.Name}:{i + 1}: blank line");
            }
            if (file != category.wordFile && entries.Count != words.Count)
                problems.Add($"{file.Name}: {entries.Count} entries, but {category.wordFile.Name} has {words.Count}");
        }
        return words;
    }

    private static void CheckStages(string contentDirectory, CategoryInfo category, int wordCount, List<string> problems)
    {
        if (category.wordFile.Name.Length == 0) return;
        var name = Path.GetDirectoryName(category.wordFile.Name)!.Replace('\\', '/') + "/" + CategoryStages.FileName;
        var path = Path.Combine(contentDirectory, name);
        if (!File.Exists(path))
        {
            problems.Add(name + " is missing: the words have no stage");
            return;
        }
        problems.AddRange(CategoryStages.Parse(name, File.ReadAllText(path), wordCount).problems);
    }

    private static void CheckLevel(LevelFile level, List<string> words, List<string> translations, string wordFileName, string characters, BlockedWords blocked, List<string> problems)
    {
        var board = level.ToBoard();
        if (blocked.FindInFiller(board) is { } rude) problems.Add($"{level.Name}: the filler letters spell the blocked word {rude}");
        foreach (var word in board.words.Where(w => BoardReadings.CountPlaces(board, w.Replace(" ", "")) > 1))
            problems.Add($"{level.Name}: the word {word} can be read at more than one place");
        foreach (var word in board.words.Where(w => ContentText.IndexOfWord(words, w) < 0))
            problems.Add($"{level.Name}: the word {word} is not in {wordFileName}");
        var sameClue = board.words
            .Select(word => (word, index: ContentText.IndexOfWord(words, word)))
            .Where(pair => pair.index >= 0 && pair.index < translations.Count)
            .GroupBy(pair => translations[pair.index])
            .Where(group => group.Count() > 1);
        foreach (var group in sameClue)
            problems.Add($"{level.Name}: {string.Join(" and ", group.Select(pair => pair.word))} share the translation {group.Key}");
        foreach (var placement in board.wordPlacements)
        {
            var letters = board.LettersUnder(placement);
            if (letters != placement.word.Replace(" ", ""))
                problems.Add($"{level.Name}: the placement of {placement.word} spells {letters} on the grid");
        }
        var allowed = new HashSet<char>(characters);
        allowed.UnionWith(board.words.SelectMany(w => w).Where(c => c != ' '));
        for (var r = 0; r < board.rows; r++)
            for (var c = 0; c < board.cols; c++)
                if (!allowed.Contains(board.boardCharacters[r][c]))
                    problems.Add($"{level.Name}: row {r} column {c} holds '{board.boardCharacters[r][c]}', neither a word letter nor one of the characters");
    }

    private static void CheckBlockedAndBonusWords(GameContent content, HashSet<string> headwords, List<string> problems)
    {
        foreach (var word in headwords.Order(StringComparer.Ordinal).Where(word => content.blockedWords.Contains(word.Replace(" ", ""))))
            problems.Add($"the content word {word} is in {BlockedWords.FileName}");
        if (content.extraWordsFile is not { } bonusFile) return;
        var listed = ContentText.Entries(bonusFile.Text);
        foreach (var word in listed.Where(content.blockedWords.Contains))
            problems.Add($"{bonusFile.Name}: the blocked word {word} is a bonus word");
        var missing = headwords.Select(BonusWords.Compact).Where(word => word.Length >= BonusWords.ShortestWord && !content.ExtraWords.Contains(word) && !content.blockedWords.Contains(word)).Order(StringComparer.Ordinal).ToList();
        if (missing.Count > 0)
            problems.Add($"{bonusFile.Name}: lacks {missing.Count} content words ({string.Join(", ", missing.Take(5))}{(missing.Count > 5 ? ", ..." : "")}); run build-bonus-words");
    }
}
