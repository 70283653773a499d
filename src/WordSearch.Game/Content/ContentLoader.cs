using WordSearch.Game.Rewards;
using System.Text.Json.Nodes;
using WordSearch.Game.Flow;
using WordSearch.Game.Services;

namespace WordSearch.Game.Content;

/// <summary>
/// Reads game.json and every category folder it names into a <see cref="GameContent"/>. A missing or
/// broken file is logged with its name and loading goes on with what is there; every category of
/// game.json stays in the list, so category indices do not move when a folder is missing.
/// </summary>
public sealed class ContentLoader(IGameLog log)
{
    public const string WordFileName = "words.txt";
    public const string TranslationFileName = "translations.txt";
    public const string ReadingFileName = "readings.txt";
    public const string EnglishSentenceFileName = "sentences_en.txt";
    public const string JapaneseSentenceFileName = "sentences_ja.txt";
    public const string LevelFolderName = "levels";

    private const string Prefix = "[GameContent] ";

    /// <summary>Loads the content folder (the one holding game.json); the extra words are read in as well.</summary>
    public GameContent Load(string contentDirectory) =>
        ReadText(contentDirectory, ContentDirectory.SettingsFileName, required: true) is { } settingsText
            ? Load(contentDirectory, settingsText)
            : new GameContent(log);

    /// <summary>Loads the categories that the text of game.json names from the content folder.</summary>
    public GameContent Load(string contentDirectory, string settingsText)
    {
        var content = new GameContent(log);
        JsonObject settings;
        try
        {
            settings = JsonFields.ParseObject(settingsText);
        }
        catch (ContentFormatException e)
        {
            log.Error(Prefix + ContentDirectory.SettingsFileName + " " + e.Message);
            return content;
        }
        try
        {
            content.characters = JsonFields.String(settings, "characters");
            content.mainCategoryInfos = [.. Objects(settings, "mainCategories").Select(ReadMainCategory)];
            content.difficultyInfos = [.. Objects(settings, "difficulties").Select(ReadDifficulty)];
            content.categoryInfos = [.. Objects(settings, "categories").Select(json => ReadCategory(contentDirectory, json))];
            var extraWordsName = JsonFields.String(settings, "extraWordsFile");
            if (extraWordsName.Length > 0 && ReadText(contentDirectory, extraWordsName, required: true) is { } extraWords)
                content.extraWordsFile = new TextFile(extraWordsName, extraWords);
        }
        catch (ContentFormatException e)
        {
            log.Error(Prefix + ContentDirectory.SettingsFileName + " " + e.Message);
        }
        content.economy = ReadEconomy(settings);
        content.links = ReadLinks(settings);
        content.giftInfos = ReadGifts(settings);
        // Without the list casual boards are still made, only their filler is not kept clear of rude words.
        if (ReadText(contentDirectory, BlockedWords.FileName, required: false) is { } blocked)
            content.blockedWords = BlockedWords.FromLines(blocked.Split('\n'));
        content.LoadExtraWords();
        return content;
    }

    // Read on its own, so a slip in one number leaves the categories loaded, and the other way round.
    private EconomySettings ReadEconomy(JsonObject settings)
    {
        try
        {
            return settings["economy"] is { } economy
                ? EconomySettings.FromJson(JsonFields.Object(economy, "\"economy\""))
                : new EconomySettings();
        }
        catch (ContentFormatException e)
        {
            log.Error(Prefix + ContentDirectory.SettingsFileName + " " + e.Message + "; the default amounts are used");
            return new EconomySettings();
        }
    }

    private GameLinks ReadLinks(JsonObject settings)
    {
        try
        {
            return settings["links"] is { } links ? GameLinks.FromJson(JsonFields.Object(links, "\"links\"")) : GameLinks.None;
        }
        catch (ContentFormatException e)
        {
            log.Error(Prefix + ContentDirectory.SettingsFileName + " " + e.Message + "; the game's links are left out");
            return GameLinks.None;
        }
    }

    // Read on its own too: a slip in the gift list leaves the gift without gifts, and the rest of the game as it is.
    private List<GiftInfo> ReadGifts(JsonObject settings)
    {
        try
        {
            return [.. Objects(settings, "gifts").Select(gift => new GiftInfo(
                JsonFields.String(gift, "giftId"), JsonFields.Int(gift, "giftAmount"), JsonFields.String(gift, "giftImage")))];
        }
        catch (ContentFormatException e)
        {
            log.Error(Prefix + ContentDirectory.SettingsFileName + " " + e.Message + "; the daily gift has nothing to give");
            return [];
        }
    }

    private static IEnumerable<JsonObject> Objects(JsonObject settings, string key)
    {
        var array = JsonFields.Array(settings, key);
        for (var i = 0; i < array.Count; i++)
            yield return JsonFields.Object(array[i], $"\"{key}\" entry {i}");
    }

    private static MainCategoryInfo ReadMainCategory(JsonObject json) => new()
    {
        mainCategoryId = JsonFields.String(json, "mainCategoryId"),
        Title = JsonFields.String(json, "title"),
        Priority = JsonFields.Int(json, "priority"),
    };

    private static DifficultyInfo ReadDifficulty(JsonObject json) => new()
    {
        boardRowSize = JsonFields.Int(json, "boardRowSize"),
        boardColumnSize = JsonFields.Int(json, "boardColumnSize"),
        maxWords = JsonFields.Int(json, "maxWords"),
        maxWordLength = JsonFields.Int(json, "maxWordLength"),
    };

    private CategoryInfo ReadCategory(string contentDirectory, JsonObject json)
    {
        var category = new CategoryInfo
        {
            saveId = JsonFields.String(json, "saveId"),
            displayName = JsonFields.String(json, "displayName"),
            categoryId = JsonFields.String(json, "mainCategoryId"),
            lockType = ReadLockType(json),
            unlockAmount = JsonFields.Int(json, "unlockAmount"),
        };
        var folder = JsonFields.String(json, "folder", absent: "categories/" + category.saveId);
        if (!Directory.Exists(Path.Combine(contentDirectory, folder)))
        {
            log.Error(Prefix + folder + ": the folder of the category " + category.saveId + " is missing");
            return category;
        }
        category.wordFile = ReadTextFile(contentDirectory, folder, WordFileName, required: true) ?? category.wordFile;
        category.translatedWordFile = ReadTextFile(contentDirectory, folder, TranslationFileName, required: true) ?? category.translatedWordFile;
        category.japaneseCharactersFile = ReadTextFile(contentDirectory, folder, ReadingFileName, required: false);
        category.englishSentencesFile = ReadTextFile(contentDirectory, folder, EnglishSentenceFileName, required: false);
        category.japaneseSentencesFile = ReadTextFile(contentDirectory, folder, JapaneseSentenceFileName, required: false);
        category.levelFiles = ReadLevels(contentDirectory, folder + "/" + LevelFolderName);
        return category;
    }

    private LockType ReadLockType(JsonObject json)
    {
        var name = JsonFields.String(json, "lockType", absent: "none");
        switch (name)
        {
            case "none": return LockType.None;
            case "coins": return LockType.Coins;
            case "keys": return LockType.Keys;
            default:
                // Left open rather than locked for ever: a typo must not take a category from the player.
                log.Error(Prefix + ContentDirectory.SettingsFileName + ": unknown \"lockType\" " + name + " of the category "
                    + JsonFields.String(json, "saveId") + "; the category is left open");
                return LockType.None;
        }
    }

    private List<LevelFile> ReadLevels(string contentDirectory, string levelFolder)
    {
        var directory = Path.Combine(contentDirectory, levelFolder);
        var names = Directory.Exists(directory)
            ? Directory.GetFiles(directory, "*.json").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToList()
            : [];
        if (names.Count == 0) log.Warning(Prefix + levelFolder + ": the category has no level files");
        // Over a thousand files are read before the first frame: side by side, each into its own slot, so the order stays
        // the folder's; read failures are told afterwards, in that order, on the calling thread. A file's board is checked
        // only when the game first asks about it, and a broken one is told then.
        var texts = new string?[names.Count];
        var failures = new string?[names.Count];
        Parallel.For(0, names.Count, i => texts[i] = TryReadText(contentDirectory, levelFolder + "/" + names[i], out failures[i]));
        var levels = new LevelFile[names.Count];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = LevelFile.Read(levelFolder + "/" + names[i], texts[i] ?? "", ReportBrokenLevel);
            if (failures[i] is { } failure) log.Error(Prefix + levels[i].Name + failure);
        }
        return [.. levels];
    }

    private void ReportBrokenLevel(string name, string problem) =>
        log.Error(Prefix + name + " " + problem + "; the level is shown as broken and cannot be opened");

    private TextFile? ReadTextFile(string contentDirectory, string folder, string fileName, bool required)
    {
        var relativeName = folder + "/" + fileName;
        return ReadText(contentDirectory, relativeName, required) is { } text ? new TextFile(relativeName, text) : null;
    }

    private string? ReadText(string contentDirectory, string relativeName, bool required)
    {
        var text = TryReadText(contentDirectory, relativeName, out var failure);
        if (failure is null) return text;
        if (required || failure != MissingFile) log.Error(Prefix + relativeName + failure);
        else log.Warning(Prefix + relativeName + failure);
        return null;
    }

    private const string MissingFile = " is missing";

    // Logs nothing, so it may run on any thread; the failure, when there is one, follows the file's name in a message.
    private static string? TryReadText(string contentDirectory, string relativeName, out string? failure)
    {
        var path = Path.Combine(contentDirectory, relativeName);
        failure = null;
        if (!File.Exists(path))
        {
            failure = MissingFile;
            return null;
        }
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = " cannot be read: " + e.Message;
            return null;
        }
    }
}
