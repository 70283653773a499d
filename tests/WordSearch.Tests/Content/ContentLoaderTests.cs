/*
 * Checks ContentLoader against real folders, both whole and damaged. Most tests start from
 * ContentFolder.WithAnimals, change one thing, load, and then compare the resulting GameContent
 * with the messages in the log. The shared rule is that damage is reported and loading goes on
 * with whatever remains, so positions in the lists stay stable. Broken level files differ from
 * other damage: they are reported when a level is first asked about, not during Load.
 */
using WordSearch.Game.Content;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Content;

public sealed class ContentLoaderTests
{
    private readonly RecordingLog log = new();

    [Fact]
    public void ReadsTheListsAndEveryFileOfACategory()
    {
        using var folder = ContentFolder.WithAnimals();
        // Fills the gap that WithAnimals leaves for jobs. Without this the load would log a
        // missing folder and the empty-log asserts below would fail.
        folder.WriteCategory("jobs", "COOK", "料理人", "りょうりにん", "The cook is kind.", "料理人は親切です。");
        folder.Write("categories/jobs/levels/001.json", Categories.SmallBoardText);

        var content = new ContentLoader(log).Load(folder.Root);

        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
        Assert.Equal("XQZ", content.characters);
        Assert.Equal(("first_steps", "はじめの一歩", 1), (content.mainCategoryInfos[0].mainCategoryId, content.mainCategoryInfos[0].Title, content.mainCategoryInfos[0].Priority));
        var difficulty = Assert.Single(content.difficultyInfos);
        Assert.Equal((6, 7, 5, 6), (difficulty.boardRowSize, difficulty.boardColumnSize, difficulty.maxWords, difficulty.maxWordLength));
        var animals = content.categoryInfos[0];
        Assert.Equal(("animals", "動物", "first_steps", LockType.None), (animals.saveId, animals.displayName, animals.categoryId, animals.lockType));
        Assert.Equal("categories/animals/words.txt", animals.wordFile.Name);
        Assert.Equal("猫\n犬\n", animals.translatedWordFile.Text);
        Assert.Equal("ねこ\nいぬ\n", animals.japaneseCharactersFile!.Text);
        // The levels come in name order although the folder helper wrote 002.json first.
        Assert.Equal(["categories/animals/levels/001.json", "categories/animals/levels/002.json"], animals.levelFiles.Select(l => l.Name));
        var jobs = content.categoryInfos[1];
        Assert.Equal((LockType.Coins, 200), (jobs.lockType, jobs.unlockAmount));
        // The empty string comes from the newline at the end of the file: splitting "ACT\nTAX\n"
        // leaves an empty last piece, which the set keeps.
        Assert.Equal(new HashSet<string> { "ACT", "TAX", "" }, content.ExtraWords);
        // The file holds "bum" in small letters below a line starting with #. The word is raised
        // to capitals and the # line is left out.
        Assert.Equal(["BUM"], content.blockedWords.Words);
    }

    [Fact]
    public void AMissingCategoryFolderIsReportedAndTheCategoryKeepsItsPlace()
    {
        using var folder = ContentFolder.WithAnimals();

        var content = new ContentLoader(log).Load(folder.Root);

        // The category is kept with no levels instead of being dropped, so the indexes of the list
        // still match the order in game.json.
        Assert.Equal(["animals", "jobs"], content.categoryInfos.Select(c => c.saveId));
        Assert.Empty(content.categoryInfos[1].levelFiles);
        Assert.Equal(["[GameContent] categories/jobs: the folder of the category jobs is missing"], log.Errors);
    }

    [Fact]
    public void MissingFilesAreNamedAndLoadingGoesOn()
    {
        using var folder = ContentFolder.WithAnimals();
        folder.Delete("categories/animals/translations.txt");
        folder.Delete("categories/animals/sentences_en.txt");
        folder.Delete("extra_words.txt");
        folder.Delete(BlockedWords.FileName);

        var content = new ContentLoader(log).Load(folder.Root);

        var animals = content.categoryInfos[0];
        // A missing translation file becomes an empty text, whereas the missing sentence file
        // below becomes null, so the two need different checks by their readers.
        Assert.Equal("", animals.translatedWordFile.Text);
        Assert.Null(animals.englishSentencesFile);
        Assert.Equal(2, animals.levelFiles.Count);
        Assert.Empty(content.ExtraWords);
        // Contains is used because the missing jobs folder also adds an error to this log.
        Assert.Contains("[GameContent] categories/animals/translations.txt is missing", log.Errors);
        Assert.Contains("[GameContent] extra_words.txt is missing", log.Errors);
        Assert.Empty(content.blockedWords.Words);
        // Missing sentences and a missing blocked word list are warnings, while translations and
        // extra words above count as errors. The exact list also fixes the order, with category
        // files before the blocked words.
        Assert.Equal(["[GameContent] categories/animals/sentences_en.txt is missing", "[GameContent] blocked_words.txt is missing"], log.Warnings);
    }

    [Fact]
    public void ABrokenLevelFileIsReportedMarkedAndTheOthersStayPlayable()
    {
        using var folder = ContentFolder.WithAnimals();
        // This is valid JSON whose size agrees with its grid. It fails only on the empty cell.
        folder.Write("categories/animals/levels/002.json", """{"rows":1,"cols":1,"boardCharacters":[[""]]}""");

        var content = new ContentLoader(log).Load(folder.Root);

        var animals = content.categoryInfos[0];
        Assert.True(GameContent.IsLevelPlayable(animals, 0));
        // This question also triggers the report checked below. IsLevelPlayable takes no log, so
        // the message goes to the one given to the loader.
        Assert.False(GameContent.IsLevelPlayable(animals, 1));
        Assert.Contains(
            "[GameContent] categories/animals/levels/002.json \"boardCharacters\" row 0 column 0 is an empty string; the level is shown as broken and cannot be opened",
            log.Errors);
    }

    [Fact]
    public void ABrokenLevelIsToldOnceWhenTheGameFirstAsksAboutIt()
    {
        using var folder = ContentFolder.WithAnimals();
        folder.Write("categories/animals/levels/002.json", "{");

        var content = new ContentLoader(log).Load(folder.Root);

        // Even a file holding a single brace causes no message during Load. A loader that reported
        // levels at once would fail here.
        Assert.DoesNotContain(log.Errors, e => e.Contains("/levels/", StringComparison.Ordinal));
        var animals = content.categoryInfos[0];
        Assert.False(GameContent.IsLevelPlayable(animals, 1));
        // The second question must repeat the answer but not the message, which Assert.Single
        // checks below.
        Assert.False(GameContent.IsLevelPlayable(animals, 1));
        Assert.Single(log.Errors, e => e.Contains("categories/animals/levels/002.json", StringComparison.Ordinal));
    }

    [Fact]
    public void ManyLevelFilesKeepTheFolderOrderAndTheirProblemsAreToldInThatOrder()
    {
        using var folder = ContentFolder.WithAnimals();
        var broken = new[] { 7, 19, 33 };
        // Starts at 3 because WithAnimals has already written levels 001 and 002, which makes 40
        // files in all.
        for (var i = 3; i <= 40; i++)
        {
            folder.Write($"categories/animals/levels/{i:000}.json",
                broken.Contains(i) ? """{"rows":1,"cols":1,"boardCharacters":[[""]]}""" : Categories.SmallBoardText);
        }

        var content = new ContentLoader(log).Load(folder.Root);

        var levels = content.categoryInfos[0].levelFiles;
        Assert.Equal(Enumerable.Range(1, 40).Select(i => $"categories/animals/levels/{i:000}.json"), levels.Select(l => l.Name));
        // File number i is at index i - 1. Every level is asked here, in rising order, before the
        // log is read below, because a broken level is not reported until it is asked about.
        Assert.Equal(broken, Enumerable.Range(1, 40).Where(i => !levels[i - 1].IsPlayable));
        // Takes the file name out of each message: the second piece between spaces is the path,
        // and its last piece after a slash is for example "007.json".
        Assert.Equal(broken.Select(i => $"{i:000}.json"), log.Errors.Where(e => e.Contains("/levels/", StringComparison.Ordinal)).Select(e => e.Split(' ')[1].Split('/')[^1]));
    }

    [Fact]
    public void ContentReadAheadTellsItsProblemsOnlyToTheLogThatTakesIt()
    {
        using var folder = ContentFolder.WithAnimals();
        // Start is given only the folder, so problems found while reading ahead have to be held
        // until Take names a log. The missing jobs folder serves as the problem to be handed over.
        var preloaded = PreloadedContent.Start(folder.Root);

        var content = preloaded.Take(log);

        Assert.Equal(["animals", "jobs"], content.categoryInfos.Select(c => c.saveId));
        Assert.Equal(2, content.categoryInfos[0].levelFiles.Count);
        Assert.Equal(["[GameContent] categories/jobs: the folder of the category jobs is missing"], log.Errors);
    }

    /// <summary>
    /// A null case writes no file at all. The others cover a wrong type, a cut-off text, a repeated
    /// key and a lone surrogate, which the doubled backslash passes on as a JSON escape.
    /// </summary>
    [Theory]
    [InlineData(null, "[GameContent] game.json is missing")]
    [InlineData("{\"categories\": 3}", "[GameContent] game.json \"categories\" is not an array")]
    [InlineData("{\"categories\": [", "[GameContent] game.json is not valid JSON")]
    [InlineData("{\"categories\": [], \"categories\": []}", "[GameContent] game.json is not valid JSON")]
    [InlineData("{\"characters\": \"\\udc00\"}", "[GameContent] game.json is not valid JSON")]
    public void ABrokenSettingsFileLeavesEmptyContent(string? gameJson, string error)
    {
        using var folder = new ContentFolder();
        if (gameJson is not null) folder.Write("game.json", gameJson);

        var content = new ContentLoader(log).Load(folder.Root);

        Assert.Empty(content.categoryInfos);
        // The inner Assert.Single requires exactly one error, so a broken settings file must not
        // set off further messages. Only the start is compared, as parser details may follow.
        Assert.StartsWith(error, Assert.Single(log.Errors));
    }

    [Fact]
    public void AnUnknownLockTypeLeavesTheCategoryOpen()
    {
        using var folder = ContentFolder.WithAnimals();
        // The quotes belong to the search text, so the JSON value is replaced as a whole and the
        // file stays valid. The unlockAmount of 200 remains, yet the category must come out
        // unlocked.
        folder.Write("game.json", ContentFolder.GameJson.Replace("\"coins\"", "\"gems\""));

        var content = new ContentLoader(log).Load(folder.Root);

        Assert.Equal(LockType.None, content.categoryInfos[1].lockType);
        Assert.Contains("[GameContent] game.json: unknown \"lockType\" gems of the category jobs; the category is left open", log.Errors);
    }

    [Fact]
    public void TheContentFolderIsFoundFromBelowIt()
    {
        using var folder = new ContentFolder();
        folder.Write("content/game.json", "{}");
        // Written only for its side effect of creating the directory from which the search starts.
        folder.Write("src/Game/bin/.keep", "");

        // The search starts three levels below Root. It has to climb to Root and find the content
        // folder beside src, not above the starting point itself.
        Assert.Equal(Path.Combine(folder.Root, "content"), ContentDirectory.FindFrom(Path.Combine(folder.Root, "src", "Game", "bin")));
    }
}
