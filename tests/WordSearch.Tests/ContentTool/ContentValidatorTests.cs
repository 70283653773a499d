using WordSearch.ContentTool;
using WordSearch.Tests.Content;

namespace WordSearch.Tests.ContentTool;

public sealed class ContentValidatorTests
{
    private static ContentFolder WholeContent()
    {
        var folder = ContentFolder.WithAnimals();
        folder.WriteCategory("jobs", "COOK\nICE CREAM\n", "料理人\nアイスクリーム\n", "りょうりにん\nアイスクリーム\n",
            "The cook is kind.\nI like ice cream.\n", "料理人は親切です。\nアイスクリームが好きです。\n");
        folder.Write("categories/jobs/levels/001.json",
            """{"rows":1,"cols":8,"words":["ICECREAM"],"boardCharacters":[["I","C","E","C","R","E","A","M"]],"wordPlacements":[{"word":"ICECREAM","row":0,"col":0,"h":1,"v":0}]}""");
        folder.Write(ContentValidator.BlockedWordsFileName, "# rude words\nZAX\n");
        return folder;
    }

    [Fact]
    public void WholeContentHasNoProblems()
    {
        using var folder = WholeContent();

        var report = ContentValidator.Validate(folder.Root);

        Assert.Empty(report.Problems);
        Assert.Equal("content: 2 categories, 4 words, 3 levels, 0 problems", report.Summary);
    }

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
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void EachBrokenFileIsNamedInItsProblem(string file, string text, string problem)
    {
        using var folder = WholeContent();
        folder.Write(file, text);

        var report = ContentValidator.Validate(folder.Root);

        Assert.StartsWith(problem, Assert.Single(report.Problems));
        Assert.EndsWith(", 1 problems", report.Summary);
    }

    [Fact]
    public void AWordWithoutItsRecordingIsAProblem()
    {
        using var folder = WholeContent();
        File.Delete(Game.Words.VoiceFiles.WordPath(folder.Root, "jobs", "ICE CREAM"));

        var problem = Assert.Single(ContentValidator.Validate(folder.Root).Problems);

        Assert.Equal("voices/jobs/ice_cream.ogg: the recording of ICE CREAM is missing (run build-voices)", problem);
    }

    [Fact]
    public void MissingCategoryFilesAreProblemsToo()
    {
        using var folder = WholeContent();
        folder.Delete("categories/jobs/sentences_en.txt");
        Directory.Delete(Path.Combine(folder.Root, "categories/animals"), recursive: true);

        var report = ContentValidator.Validate(folder.Root);

        Assert.Equal(
            ["[GameContent] categories/animals: the folder of the category animals is missing",
             "[GameContent] categories/jobs/sentences_en.txt is missing"],
            report.Problems);
        Assert.Equal("content: 2 categories, 2 words, 1 levels, 2 problems", report.Summary);
    }
}
