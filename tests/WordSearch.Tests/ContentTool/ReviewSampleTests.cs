/*
 * Runs the sample command on two temporary content folders and checks its exit status and printed
 * text. The current folder has a jobs category with COOK and VET, while the baseline has only
 * COOK, which makes VET the one new entry. xUnit creates the class anew for each test, so each
 * gets fresh folders and disposes of them afterwards.
 */
using WordSearch.ContentTool;
using WordSearch.Tests.Content;

namespace WordSearch.Tests.ContentTool;

public sealed class ReviewSampleTests : IDisposable
{
    private readonly ContentFolder current = ContentFolder.WithAnimals();
    private readonly ContentFolder baseline = ContentFolder.WithAnimals();

    public ReviewSampleTests()
    {
        // The files are matched line by line: VET is the second word, so its translation, reading,
        // sentences and stage 3 all come from second lines.
        current.WriteCategory("jobs", "COOK\nVET\n", "料理人\n獣医\n", "りょうりにん\nじゅうい\n",
            "The cook is kind.\nThe vet helps my dog.\n", "料理人は親切です。\n獣医さんが/犬を助けます。\n");
        current.Write("categories/jobs/stages.txt", "2\n3\n");
        baseline.WriteCategory("jobs", "COOK\n", "料理人\n", "りょうりにん\n", "The cook is kind.\n", "料理人は親切です。\n");
    }

    public void Dispose()
    {
        current.Dispose();
        baseline.Dispose();
    }

    private (int status, string output) Sample(params string[] args)
    {
        var output = new StringWriter();
        // Text sent to the last writer is dropped; a refusal is seen by its status alone.
        var status = SampleCommand.Run(args, current.Root, output, new StringWriter());
        return (status, output.ToString());
    }

    [Fact]
    public void NewEntriesAreTheWordsTheBaselineCategoryLacked()
    {
        var (status, output) = Sample("--count", "5", "--seed", "7", "--new", "--baseline", baseline.Root);

        Assert.Equal(0, status);
        // Five were asked for but only one new entry exists, so the sample shrinks to what there
        // is.
        Assert.StartsWith("sample: 1 new entries of 1, seed 7\n", output);
        Assert.Contains("  1. VET   [jobs line 2, stage 3]\n     translation: 獣医 (じゅうい)\n     English:     The vet helps my dog.\n     Japanese:    獣医さんが/犬を助けます。\n", output);
    }

    [Fact]
    public void TheSameSeedDrawsTheSameSampleAndOldEntriesExcludeTheNew()
    {
        var first = Sample("--count", "2", "--seed", "3", "--old", "--baseline", baseline.Root);
        var again = Sample("--count", "2", "--seed", "3", "--old", "--baseline", baseline.Root);

        Assert.Equal(first, again);
        // COOK is in both folders and counts as old; the animals folders supply the other two.
        Assert.StartsWith("sample: 2 old entries of 3, seed 3\n", first.output);
        Assert.DoesNotContain("VET", first.output);
    }

    /// <summary>
    /// The rows lack a count, lack the baseline that --new compares with, and ask for zero entries.
    /// </summary>
    [Theory]
    [InlineData("--seed", "3")]
    [InlineData("--count", "2", "--seed", "3", "--new")]
    [InlineData("--count", "0", "--seed", "3")]
    public void AnIncompleteRequestIsRefused(params string[] args)
    {
        Assert.Equal(2, Sample(args).status);
    }
}
