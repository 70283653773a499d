using System.Text;
using System.Text.Json.Nodes;
using WordSearch.Desktop;
using WordSearch.Engine.Text;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Fuzz;

/// <summary>
/// Every reader of outside input, each with inputs made from the real files of the content folder: board JSON (level
/// files and saved boards), level files, game.json, the save file with its records, preferences, the word files, the
/// font check with the rasteriser behind it, and the command line.
/// </summary>
public static class FuzzTargets
{
    /// <summary>The targets, with seeds read from <paramref name="contentDirectory"/> (the folder holding game.json).</summary>
    public static IReadOnlyList<FuzzTarget> All(string contentDirectory)
    {
        var seeds = new FuzzSeeds(contentDirectory);
        return
        [
            new("board JSON", Mutation.OfText([.. seeds.Levels, seeds.SavedBoard]), input => ReadBoard(Text(input))),
            new("level file", Mutation.OfText(seeds.Levels), input => ReadLevel(Text(input))),
            new("game.json", Mutation.OfText([seeds.Settings]), input => ReadSettings(seeds.SmallContent, Text(input))),
            new("save file", Mutation.OfText([seeds.Save]), input => ReadSave(Text(input))),
            new("preferences", Mutation.OfText([seeds.Preferences]), ReadPreferences),
            new("word files", Mutation.OfText(seeds.WordFiles), input => ReadWords(Text(input), seeds.Levels[0])),
            new("font", Mutation.OfBytes(seeds.Font, seeds.FontPlace), input => ReadFont(input, seeds.FontLength)),
            new("command line", Mutation.OfText(seeds.CommandLines), input => ReadCommandLine(Text(input))),
        ];
    }

    // As File.ReadAllText decodes a file: UTF-8, a byte-order mark taken off, bad bytes replaced.
    private static string Text(byte[] input)
    {
        using var reader = new StreamReader(new MemoryStream(input), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static FuzzOutcome ReadBoard(string text)
    {
        try
        {
            if (Board.Read(JsonFields.ParseObject(text), out _) is not { } board) return FuzzOutcome.FormatError;
            Use(board);
            return FuzzOutcome.Value;
        }
        catch (ContentFormatException)
        {
            return FuzzOutcome.FormatError;
        }
    }

    // What the game does with a board it opens: the letters under each word, and writing it into the save.
    private static void Use(Board board)
    {
        foreach (var placement in board.wordPlacements) board.LettersUnder(placement);
        JsonText.ConvertToJsonString(board.ToJson());
    }

    private static FuzzOutcome ReadLevel(string text)
    {
        var level = LevelFile.Read("categories/animals/levels/001.json", text);
        if (!level.IsPlayable) return FuzzOutcome.FormatError;
        Use(level.ToBoard());
        return FuzzOutcome.Value;
    }

    private static FuzzOutcome ReadSettings(string contentDirectory, string text)
    {
        var content = new ContentLoader(SilentLog.Instance).Load(contentDirectory, text);
        return content.categoryInfos.Count > 0 ? FuzzOutcome.Value : FuzzOutcome.FormatError;
    }

    // As the save store and the game manager read it, then write it back as the next save would.
    private static FuzzOutcome ReadSave(string text)
    {
        JsonObject save;
        try
        {
            save = JsonFields.ParseObject(text);
        }
        catch (ContentFormatException)
        {
            return FuzzOutcome.FormatError;
        }
        if (save["game_manager"] is not JsonObject member) return FuzzOutcome.FormatError;
        var saved = SavedGame.Read(member, new EconomySettings(), SilentLog.Instance);
        var written = new JsonArray();
        foreach (var (key, stored) in saved.Boards)
        {
            if (Board.Read(stored, out var problem) is not { } board) throw new InvalidOperationException($"the kept board {key} no longer reads: {problem}");
            Use(board);
            written.Add(new JsonObject { ["key"] = key, ["board"] = stored.DeepClone() });
        }
        JsonText.ConvertToJsonString(new JsonObject { ["saved_boards"] = written });
        return FuzzOutcome.Value;
    }

    [ThreadStatic]
    private static string? preferencesPath;

    private static FuzzOutcome ReadPreferences(byte[] input)
    {
        preferencesPath ??= Path.Combine(Path.GetTempPath(), "wordsearch-fuzz-" + Environment.ProcessId, Guid.NewGuid().ToString("N"), "preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(preferencesPath)!);
        File.WriteAllBytes(preferencesPath, input);
        File.Delete(preferencesPath + ".broken");
        var preferences = new FilePreferences(preferencesPath, TextWriter.Null);
        var broken = File.Exists(preferencesPath + ".broken");
        preferences.GetFloat("music_volume");
        // Whatever the file held (a negative count too), the value written must be the value read back.
        var opened = unchecked(preferences.GetInt("opened") + 1);
        preferences.SetInt("opened", opened);
        preferences.Save();
        if (new FilePreferences(preferencesPath, TextWriter.Null).GetInt("opened") != opened) throw new InvalidOperationException("a saved value did not come back");
        return broken ? FuzzOutcome.FormatError : FuzzOutcome.Value;
    }

    private static FuzzOutcome ReadWords(string text, string levelText)
    {
        var file = new TextFile("categories/animals/words.txt", text);
        var category = new CategoryInfo
        {
            saveId = "animals",
            displayName = "動物",
            wordFile = file,
            translatedWordFile = file,
            japaneseCharactersFile = file,
            englishSentencesFile = file,
            japaneseSentencesFile = file,
        };
        ContentText.Entries(text);
        GameContent.LoadWords(category, 8);
        new GameContent(SilentLog.Instance) { extraWordsFile = file }.LoadExtraWords();
        var board = Board.Read(JsonFields.ParseObject(levelText), out _)!;
        board.TranslateWords(category, SilentLog.Instance);
        board.PrepareHints(category, SilentLog.Instance);
        foreach (var word in board.words) board.GetHints(word, out _, out _, out _, SilentLog.Instance);
        return FuzzOutcome.Value;
    }

    private static readonly int[] CodePoints = [.. "単語さがしAaZz09?！ 。ー".Select(c => (int)c), 0x1F600, 0x10FFFF, 0];

    // The check, then everything the text renderer asks of a font it accepted.
    private static FuzzOutcome ReadFont(byte[] input, int seedLength)
    {
        if (FontFileCheck.Problem(input) is not null) return FuzzOutcome.FormatError;
        var face = FontFace.TryLoad(input);
        if (face is null) return FuzzOutcome.FormatError;
        var glyphs = CodePoints.Select(face.GlyphIndex).Concat(Enumerable.Range(0, 8).Select(i => (i * 977 + input.Length - seedLength) & 0x3FFF)).ToList();
        var glyphCount = FontFileCheck.GlyphCount(input);
        var scale = 48f / face.UnitsPerEm;
        foreach (var glyph in glyphs.Where(g => g < glyphCount))
        {
            face.Advance(glyph);
            face.Kerning(glyphs[0], glyph);
            var box = face.BitmapBox(glyph, scale);
            if (box.Width <= 0 || box.Height <= 0) continue;
            face.Rasterize(glyph, scale, box, new byte[box.Width * box.Height]);
        }
        return FuzzOutcome.Value;
    }

    private static FuzzOutcome ReadCommandLine(string text) =>
        CommandLine.Parse(text.Split('\n'), out _) is null ? FuzzOutcome.FormatError : FuzzOutcome.Value;
}
