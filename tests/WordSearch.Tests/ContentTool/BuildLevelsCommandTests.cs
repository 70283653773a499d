/*
 * Runs the level-building command on a temporary content folder with one good category and several
 * broken ones. The files it writes, its two text outputs and its exit status are then compared
 * with what each category should cause.
 */
using WordSearch.ContentTool;

namespace WordSearch.Tests.ContentTool;

public sealed class BuildLevelsCommandTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("build-levels-").FullName;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each run gets its own folder and
    /// removes it here.
    /// </summary>
    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void WritesTwentyLevelFilesPerCategoryAndReportsACategoryItCannotBuild()
    {
        // The blank line among the words has no partner in the other two files, so it has to be
        // skipped for the three lists to line up.
        Category("colours", "RED\nBLUE\n\nGREEN\n", "赤\n青\n緑\n", "1\n1\n2\n");
        Category("too_long", "CAT\nSUPERCALIFRAGILISTIC\n", "猫\nすごい\n", "1\n4\n");
        Category("no_stages", "CAT\nDOG\n", "猫\n犬\n", null);
        Category("bad_stage", "CAT\nDOG\n", "猫\n犬\n", "1\n5\n");
        // A category folder without a word file gets no levels folder.
        Directory.CreateDirectory(Path.Combine(content, "categories", "no_words_yet"));
        File.WriteAllText(Path.Combine(content, "blocked_words.txt"), "# none that matter here\nBUM\n");
        var output = new StringWriter();
        var errors = new StringWriter();

        var status = BuildLevelsCommand.Run(["--content", content], output, errors);

        // One failing category is enough for status 1, yet the levels of colours are still
        // written.
        Assert.Equal(1, status);
        var levels = Directory.GetFiles(Path.Combine(content, "categories", "colours", "levels")).Select(Path.GetFileName).Order();
        Assert.Equal(Enumerable.Range(1, 20).Select(i => $"{i:000}.json"), levels);
        Assert.StartsWith("""{"rows":5,"cols":5,"words":[""", File.ReadAllText(Path.Combine(content, "categories", "colours", "levels", "001.json")));
        Assert.Contains("too_long: too long for every level: SUPERCALIFRAGILISTIC", errors.ToString());
        Assert.Contains("no_stages: no stages.txt", errors.ToString());
        Assert.Contains("bad_stage: stages.txt:2: '5' is not a stage 1 to 4", errors.ToString());
        Assert.Contains("colours: 20 levels", output.ToString());
        Assert.Contains("  stages 112 112 112 ", output.ToString());
        Assert.False(Directory.Exists(Path.Combine(content, "categories", "too_long", "levels")));
        Assert.False(Directory.Exists(Path.Combine(content, "categories", "no_words_yet", "levels")));
    }

    private void Category(string saveId, string words, string translations, string? stages)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "categories", saveId));
        File.WriteAllText(Path.Combine(folder.FullName, "words.txt"), words);
        File.WriteAllText(Path.Combine(folder.FullName, "translations.txt"), translations);
        // Null leaves the file out altogether, which is a different case from an empty one.
        if (stages != null) File.WriteAllText(Path.Combine(folder.FullName, "stages.txt"), stages);
    }
}
