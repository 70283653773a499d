/*
 * Collects the seed inputs that the fuzz targets mutate, all in the constructor. Some are file
 * contents as they stand; the saved board and the preferences go through the game's own writers,
 * and the save is assembled as JSON around two boards. The order of the assignments matters:
 * SavedBoard needs Levels, Save needs both, and the table list behind FontPlace needs Font.
 */
using System.Buffers.Binary;
using System.Text;
using WordSearch.Desktop;
using WordSearch.Engine.Platform;

namespace WordSearch.Fuzz;

/// <summary>The real files the inputs are made from, read once from the content folder.</summary>
internal sealed class FuzzSeeds
{
    public FuzzSeeds(string contentDirectory)
    {
        var animals = Path.Combine(contentDirectory, "categories", "animals");
        // Ordinal order picks the same six levels whatever order the file system lists them in. At
        // least two must exist, since Save uses Levels[1].
        Levels = [.. Directory.GetFiles(Path.Combine(animals, "levels"), "*.json").Order(StringComparer.Ordinal).Take(6).Select(File.ReadAllText)];
        Settings = File.ReadAllText(Path.Combine(contentDirectory, "game.json"));
        // A word file that is absent is skipped, so the list can be shorter than the five names.
        WordFiles = [.. new[] { "words.txt", "translations.txt", "readings.txt", "sentences_en.txt", "sentences_ja.txt" }
            .Select(name => Path.Combine(animals, name)).Where(File.Exists).Select(File.ReadAllText)];
        Font = File.ReadAllBytes(Path.Combine(contentDirectory, "fonts", "MTLmr3m.ttf"));
        SmallContent = CopySmallContent(contentDirectory);
        SavedBoard = PlayedBoard(Levels[0]);
        // The board texts are spliced in unquoted as JSON values, so each must be a complete JSON
        // object by itself.
        Save = "{\"game_manager\":{\"saved_boards\":[{\"key\":\"animals_1\",\"board\":" + SavedBoard + "},{\"key\":\"animals_-1\",\"board\":" + Levels[1]
            + "}],\"last_completed_levels\":[{\"key\":\"animals\",\"index\":0},{\"key\":\"food\",\"index\":19}],\"unlocked_categories\":[\"jobs\"],"
            + "\"game_points\":120,\"coins\":350,\"keys\":7,\"num_letter_hints\":1,\"num_remove_hints\":0,\"num_word_hints\":2,\"num_levels_till_ad\":3,"
            + "\"last_active_level_index\":1,\"last_category_index\":1,\"extra_letters\":4},\"sound_manager\":{\"is_music_on\":true,\"is_sound_effects_on\":false}}";
        Preferences = WrittenPreferences();
        FontLength = Font.Length;
        fontTables = TablesOf(Font);
    }

    public IReadOnlyList<string> Levels { get; }

    public string Settings { get; }

    public IReadOnlyList<string> WordFiles { get; }

    public byte[] Font { get; }

    public int FontLength { get; }

    /// <summary>A content folder with game.json's first category only, so that one input reads a few files, not all.</summary>
    public string SmallContent { get; }

    /// <summary>A level with found words, an extra word and hints, as the save keeps it.</summary>
    public string SavedBoard { get; }

    public string Save { get; }

    public string Preferences { get; }

    public IReadOnlyList<string> CommandLines { get; } =
    [
        "--autoplay\n--seed\n7\n--data-dir\n/tmp/wordsearch",
        "--size\n1080x1920\n--frames\n120\n--screenshot\nshot.png\n--screenshot-at\n10,20",
        "--screen\nlevels\n--speed\n4",
        "--demo\nart",
        "--help",
    ];

    /// <summary>
    /// Byte ranges in Font: entry 0 is the header with the table directory, then one entry per
    /// table in directory order.
    /// </summary>
    private readonly (long Start, long Length)[] fontTables;

    /// <summary>A place in the font: first a table (each equally likely, so the small ones are hit too), then a byte in it.</summary>
    public int FontPlace(double where)
    {
        // With 10 ranges, 0.25 scales to 2.5: range 2, halfway in, so byte 50 of a 101-byte table.
        // A place of exactly 1 scales to 10, which is capped to range 9 with fraction 0, its first
        // byte.
        var scaled = where * fontTables.Length;
        var (start, length) = fontTables[Math.Min((int)scaled, fontTables.Length - 1)];
        return (int)(start + (long)((scaled - Math.Floor(scaled)) * Math.Max(0, length - 1)));
    }

    private static (long, long)[] TablesOf(byte[] font)
    {
        // A TrueType file holds its table count at byte 4 and 16-byte records from byte 12, with a
        // table's offset at +8 and its length at +12, all big-endian. Record 2 thus has its offset
        // at byte 52 and its length at 56.
        var count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        return [(0L, 12L + 16L * count), .. Enumerable.Range(0, count).Select(i => (
            (long)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 16 * i + 8)),
            (long)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 16 * i + 12))))];
    }

    private static string PlayedBoard(string level)
    {
        // The level must parse and have at least one word and one board character, or building the
        // seeds throws here.
        var board = WordSearch.Game.Content.Board.Read(WordSearch.Game.Content.JsonFields.ParseObject(level), out _)!;
        board.foundWords.Add(board.words[0]);
        board.foundExtraWords.Add("CAT");
        board.wordHintsUsed.Add(board.words[^1]);
        board.letterHintsUsed.Add(board.boardCharacters[0][0]);
        board.removeHintUsed = true;
        board.removeHintUsedNum = 2;
        return WordSearch.Game.Flow.JsonText.ConvertToJsonString(board.ToJson());
    }

    private static string CopySmallContent(string contentDirectory)
    {
        // The process id keeps runs side by side apart; overwriting lets a folder left under a
        // reused id serve again.
        var root = Path.Combine(Path.GetTempPath(), "wordsearch-fuzz-content-" + Environment.ProcessId);
        var animals = Path.Combine(root, "categories", "animals");
        Directory.CreateDirectory(Path.Combine(animals, "levels"));
        var source = Path.Combine(contentDirectory, "categories", "animals");
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(animals, Path.GetFileName(file)), overwrite: true);
        // GetFiles does not descend into subfolders, so the levels need this copy of their own.
        foreach (var file in Directory.GetFiles(Path.Combine(source, "levels")).Order(StringComparer.Ordinal).Take(2))
            File.Copy(file, Path.Combine(animals, "levels", Path.GetFileName(file)), overwrite: true);
        File.WriteAllText(Path.Combine(root, "extra_words.txt"), "ACT\nCATS\nDOGS\n");
        return root;
    }

    private static string WrittenPreferences()
    {
        // Writing through FilePreferences gives the seed the layout its reader expects. The name
        // adds non-ASCII letters and quotes that need escaping.
        var path = Path.Combine(Path.GetTempPath(), "wordsearch-fuzz-seed-" + Environment.ProcessId + ".json");
        IPreferences preferences = new FilePreferences(path, TextWriter.Null);
        preferences.SetInt("opened", 3);
        preferences.SetFloat("music_volume", 0.35f);
        preferences.SetString("player_name", "さくら \"Sakura\"");
        preferences.Save();
        var text = File.ReadAllText(path, Encoding.UTF8);
        File.Delete(path);
        return text;
    }
}
