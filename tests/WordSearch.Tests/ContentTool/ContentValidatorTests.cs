/*
 * Checks the content validator against a small but complete content folder. WholeContent builds a
 * folder that gives no problems, and each other test spoils one or two things in it and expects
 * exactly the problems that follow. This works only while the base folder stays free of problems,
 * which WholeContentHasNoProblems confirms. The expected texts also fix the file and line a
 * problem names and the counts in the summary.
 */
using WordSearch.ContentTool;
using WordSearch.Game.Content;
using WordSearch.Tests.Content;

namespace WordSearch.Tests.ContentTool;

public sealed class ContentValidatorTests
{
    /// <summary>
    /// Adds a second category, jobs, to the ready-made animals folder, then the blocked words,
    /// bonus words, stages and the levels still missing. A new rule in the validator has to be met
    /// here too, or nearly every test in the class fails.
    /// </summary>
    private static ContentFolder WholeContent()
    {
        var folder = ContentFolder.WithAnimals();
        folder.WriteCategory("jobs", "COOK\nICE CREAM\n", "料理人\nアイスクリーム\n", "りょうりにん\nアイスクリーム\n",
            "The cook is kind.\nI like ice cream.\n", "料理人は親切です。\nアイスクリームが好きです。\n");
        folder.Write("categories/jobs/levels/001.json",
            """{"rows":1,"cols":8,"words":["ICECREAM"],"boardCharacters":[["I","C","E","C","R","E","A","M"]],"wordPlacements":[{"word":"ICECREAM","row":0,"col":0,"h":1,"v":0}]}""");
        folder.Write(BlockedWords.FileName, "# rude words\nZAX\n");
        // Holds the four content words without spaces, plus ACT and TAX, which gives the six bonus
        // words of the summary.
        folder.Write("extra_words.txt", "ACT\nCAT\nCOOK\nDOG\nICECREAM\nTAX\n");
        folder.Write("categories/animals/stages.txt", "1\n2\n");
        folder.Write("categories/jobs/stages.txt", "3\n1\n");
        // Every category has its twenty levels; copies of a sound level are enough here.
        folder.Write("categories/animals/levels/003.json", TwoWordLevel("DOG"));
        for (var i = 4; i <= LevelShape.LevelCount; i++)
            folder.Write($"categories/animals/levels/{i:000}.json", Categories.SmallBoardText);
        for (var i = 2; i <= LevelShape.LevelCount; i++)
            folder.Write($"categories/jobs/levels/{i:000}.json", """{"rows":1,"cols":4,"words":["COOK"],"boardCharacters":[["C","O","O","K"]],"wordPlacements":[{"word":"COOK","row":0,"col":0,"h":1,"v":0}]}""");
        return folder;
    }

    /// <summary>
    /// Puts CAT in the first row and the given word in the second. Just the first three letters
    /// reach the grid, so the word must have exactly three.
    /// </summary>
    private static string TwoWordLevel(string second) =>
        $$"""{"rows":2,"cols":3,"words":["CAT","{{second}}"],"boardCharacters":[["C","A","T"],["{{second[0]}}","{{second[1]}}","{{second[2]}}"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0},{"word":"{{second}}","row":1,"col":0,"h":1,"v":0}]}""";

    [Fact]
    public void WholeContentHasNoProblems()
    {
        using var folder = WholeContent();

        var report = ContentValidator.Validate(folder.Root);

        Assert.Empty(report.Problems);
        // Two categories of twenty levels make 40, and the four words are CAT, DOG, COOK and ICE
        // CREAM.
        Assert.Equal("content: 2 categories, 4 words (4 different), 40 levels, 6 bonus words, 0 problems", report.Summary);
    }

    /// <summary>
    /// Each row names a file, its new text and the start of the one problem expected. A row must
    /// break a single rule: the grid CATXTAC, for instance, holds a second CAT read leftwards from
    /// its last cell but no blocked word, and the bonus list with ZAX still has all the content
    /// words.
    /// </summary>
    public static TheoryData<string, string, string> Breakages => new()
    {
        { "categories/animals/readings.txt", "ねこ\n", "categories/animals/readings.txt: 1 entries, but categories/animals/words.txt has 2" },
        { "categories/animals/readings.txt", "ねこ\n\nいぬ\n", "categories/animals/readings.txt:2: blank line" },
        { "categories/animals/sentences_ja.txt", "\n", "categories/animals/sentences_ja.txt: the file is empty" },
        { "categories/animals/levels/002.json", """{"rows":2,"cols":3,"boardCharacters":[["C","A","T"]]}""",
            "[GameContent] categories/animals/levels/002.json the grid has 1 rows but \"rows\" is 2; the level is shown as broken and cannot be opened" },
        { "categories/animals/levels/002.json", """{"rows":1,"cols":3,"words":["COW"],"boardCharacters":[["C","O","W"]]}""",
            "categories/animals/levels/002.json: the word COW is not in categories/animals/words.txt" },
        { "categories/animals/levels/002.json", """{"rows":1,"cols":3,"words":["CAT"],"boardCharacters":[["C","A","X"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}]}""",
            "categories/animals/levels/002.json: the placement of CAT spells CAX on the grid" },
        { "categories/animals/levels/002.json", """{"rows":1,"cols":4,"words":["CAT"],"boardCharacters":[["C","A","T","k"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}]}""",
            "categories/animals/levels/002.json: row 0 column 3 holds 'k', neither a word letter nor one of the characters" },
        { "categories/animals/levels/002.json", """{"rows":1,"cols":6,"words":["CAT"],"boardCharacters":[["C","A","T","Z","A","X"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}]}""",
            "categories/animals/levels/002.json: the filler letters spell the blocked word ZAX" },
        { "categories/animals/levels/002.json", """{"rows":1,"cols":7,"words":["CAT"],"boardCharacters":[["C","A","T","X","T","A","C"]],"wordPlacements":[{"word":"CAT","row":0,"col":0,"h":1,"v":0}]}""",
            "categories/animals/levels/002.json: the word CAT can be read at more than one place" },
        { "categories/jobs/levels/001.json", "not json", "[GameContent] categories/jobs/levels/001.json is not valid JSON" },
        { "categories/animals/stages.txt", "1\n7\n", "categories/animals/stages.txt:2: '7' is not a stage 1 to 4" },
        { "categories/animals/stages.txt", "1\n", "categories/animals/stages.txt: 1 entries, but the word file has 2" },
        { "categories/animals/translations.txt", "猫\n猫\n", "categories/animals/levels/003.json: CAT and DOG share the translation 猫" },
        { "extra_words.txt", "ACT\nCAT\nCOOK\nDOG\nICECREAM\nZAX\n", "extra_words.txt: the blocked word ZAX is a bonus word" },
        { "extra_words.txt", "ACT\nCAT\nCOOK\nICECREAM\n", "extra_words.txt: lacks 1 content words (DOG)" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void EachBrokenFileIsNamedInItsProblem(string file, string text, string problem)
    {
        using var folder = WholeContent();
        // Replaces the sound file of the same name and leaves the rest of the folder whole.
        folder.Write(file, text);

        var report = ContentValidator.Validate(folder.Root);

        // Single also rules out follow-up problems from the same mistake. Only the start is
        // compared because some messages, such as the one for invalid JSON, may go on with further
        // detail.
        Assert.StartsWith(problem, Assert.Single(report.Problems));
        Assert.EndsWith(", 1 problems", report.Summary);
    }

    [Fact]
    public void AWordWithoutItsRecordingIsAProblem()
    {
        using var folder = WholeContent();
        // File.Delete does not complain about a missing file, so this test relies on the whole
        // folder having had the recording. The path helper turns ICE CREAM into ice_cream.ogg.
        File.Delete(Game.Words.VoiceFiles.WordPath(folder.Root, "jobs", "ICE CREAM"));

        var problem = Assert.Single(ContentValidator.Validate(folder.Root).Problems);

        Assert.Equal("voices/jobs/ice_cream.ogg: the recording of ICE CREAM is missing (run build-voices)", problem);
    }

    [Fact]
    public void AContentWordThatIsBlockedIsAProblem()
    {
        using var folder = WholeContent();
        // Replaces the whole list, so ZAX is no longer blocked. DOG is both a content word and a
        // bonus word and is therefore reported twice.
        folder.Write(BlockedWords.FileName, "DOG\n");

        var report = ContentValidator.Validate(folder.Root);

        Assert.Equal(["the content word DOG is in blocked_words.txt", "extra_words.txt: the blocked word DOG is a bonus word"], report.Problems);
    }

    [Fact]
    public void ACategoryWithoutItsTwentyLevelsOrStagesIsAProblem()
    {
        using var folder = WholeContent();
        // Taking away the last level leaves 001 to 019 without a gap, so the count is the only
        // thing wrong with the levels.
        folder.Delete("categories/jobs/levels/020.json");
        folder.Delete("categories/animals/stages.txt");

        var report = ContentValidator.Validate(folder.Root);

        Assert.Equal(
            ["categories/animals/stages.txt is missing: the words have no stage", "jobs: 19 levels, a category has 20"],
            report.Problems);
    }

    [Fact]
    public void MissingCategoryFilesAreProblemsToo()
    {
        using var folder = WholeContent();
        folder.Delete("categories/jobs/sentences_en.txt");
        // With the whole folder gone a single problem is expected, not one for each file that was
        // in it.
        Directory.Delete(Path.Combine(folder.Root, "categories/animals"), recursive: true);

        var report = ContentValidator.Validate(folder.Root);

        Assert.Equal(
            ["[GameContent] categories/animals: the folder of the category animals is missing",
             "[GameContent] categories/jobs/sentences_en.txt is missing"],
            report.Problems);
        // The counts cover what could still be read: jobs keeps its two words and twenty levels
        // despite its missing sentences, while animals counts only as a category. CAT and DOG may
        // stay in the bonus list without being content words.
        Assert.Equal("content: 2 categories, 2 words (2 different), 20 levels, 6 bonus words, 2 problems", report.Summary);
    }
}
