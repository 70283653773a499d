/*
 * Checks how the words of a category are shared out among the levels. The picker gets the entries,
 * one shape per level and the words the first level must hold, and returns either the word lists
 * or a reason for refusing. The larger tests look for broken rules across all the lists it
 * returns. The last two ask a single shape whether it takes a word beside the ones already chosen.
 */
using WordSearch.ContentTool;

namespace WordSearch.Tests.ContentTool;

public class LevelWordPickerTests
{
    /// <summary>
    /// In level order, so a position in the picked lists is also the index of the shape the list
    /// was picked for.
    /// </summary>
    private static readonly List<LevelShape> shapes = [.. Enumerable.Range(0, LevelShape.LevelCount).Select(LevelShape.For)];

    /// <summary>
    /// Each row holds the category's words, the words demanded of the first level and the start of
    /// the expected reason. The 200 generated words are distinct and three letters long (WAA for 0,
    /// WRH for 199), so it is their number that gets them refused, not their length.
    /// </summary>
    public static TheoryData<string[], string[], string> Refusals => new()
    {
        { ["CAT", "TELEVISIONSET"], [], "too long for every level: TELEVISIONSET" },
        { ["CAT", "DOG"], ["ICE", "CAT"], "the first level needs words the category lacks: ICE" },
        { [.. Enumerable.Range(0, 200).Select(i => "W" + (char)('A' + i % 26) + (char)('A' + i / 26))], [], "200 words do not fit" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WordsThatCannotBeSharedOutAreRefusedWithTheReason(string[] words, string[] firstLevel, string reason)
    {
        var (levels, error) = LevelWordPicker.Pick(CategoryEntry.Plain(words), shapes, firstLevel);

        Assert.Null(levels);
        Assert.StartsWith(reason, error);
    }

    [Fact]
    public void NoLevelHoldsAWordInsideAnother()
    {
        // Words count as nested in either reading direction: ECI is ICE backwards and so lies in
        // ICECREAM read from the end, and TAC is CAT reversed.
        var (levels, _) = LevelWordPicker.Pick(CategoryEntry.Plain(["ICE", "ICECREAM", "ECI", "CAT", "DOG", "SUN", "TAC"]), shapes, []);

        Assert.All(levels!, level =>
        {
            Assert.False(level.Contains("ICE") && level.Contains("ICECREAM"));
            Assert.False(level.Contains("ECI") && level.Contains("ICECREAM"));
            Assert.False(level.Contains("CAT") && level.Contains("TAC"));
        });
        // Without this check, leaving ICECREAM out altogether would satisfy the rule above.
        Assert.Contains(levels!, level => level.Contains("ICECREAM"));
    }

    [Fact]
    public void NoLevelHoldsTwoWordsWithTheSameTranslation()
    {
        // HIGH and EXPENSIVE share one translation exactly; that of TALL merely contains it, and
        // no assertion depends on TALL.
        var entries = new List<CategoryEntry> { new("HIGH", "高い", 1), new("EXPENSIVE", "高い", 2), new("TALL", "背が高い", 1) };
        entries.AddRange(CategoryEntry.Plain(["RED", "BLUE", "PINK", "GRAY", "GOLD"]));

        var (levels, error) = LevelWordPicker.Pick(entries, shapes, []);

        Assert.True(levels != null, error);
        Assert.DoesNotContain(levels, level => level.Contains("HIGH") && level.Contains("EXPENSIVE"));
        Assert.Contains(levels, level => level.Contains("EXPENSIVE"));
    }

    /// <summary>A category like the shipped ones: short and long words at every stage, in no order.</summary>
    private static List<CategoryEntry> MixedCategory()
    {
        string[] words =
        [
            "MONKEY", "ELEPHANT", "CAT", "DOG", "PIG", "COW", "FOX", "OWL", "BEE", "ANT", "RABBIT", "LION", "BEAR", "DUCK", "FROG",
            "HORSE", "SHEEP", "TIGER", "ZEBRA", "PANDA", "KOALA", "WHALE", "TURTLE", "PENGUIN", "DOLPHIN", "GIRAFFE", "BUTTERFLY",
            "CROCODILE", "KANGAROO", "HAMSTER",
        ];
        // Stage 1 to 4 in turn, so short words are found at every stage and long ones too.
        return [.. words.Select((word, i) => new CategoryEntry(word, word, 1 + i % 4))];
    }

    [Fact]
    public void TheBeginnersLevelsHoldOnlyElementaryAndFirstYearWordsWhenThereAreEnough()
    {
        var entries = MixedCategory();
        // Levels hold bare words, so the stage has to be looked up by word; ToDictionary throws if
        // a word appears twice.
        var stage = entries.ToDictionary(entry => entry.Word, entry => entry.Stage);

        var (levels, error) = LevelWordPicker.Pick(entries, shapes, []);

        Assert.True(levels != null, error);
        Assert.All(levels.Take(LevelWordPicker.BeginnerLevels).SelectMany(level => level), word => Assert.True(stage[word] <= LevelWordPicker.BeginnerStage, word));
        // Keeping later-stage words out of the first levels must not lose them: each entry still
        // has to turn up in some level.
        Assert.All(entries, entry => Assert.Contains(levels, level => level.Contains(entry.Word)));
    }

    [Fact]
    public void LongWordsAppearInSeveralLevelsNotOnlyInTheLast()
    {
        var (levels, _) = LevelWordPicker.Pick(MixedCategory(), shapes, []);

        foreach (var word in new[] { "BUTTERFLY", "CROCODILE", "KANGAROO" })
            Assert.True(levels!.Count(level => level.Contains(word)) >= 2, word);
        // Levels without the word become -1 and are filtered out; the earliest that remains must
        // come before the last five levels.
        Assert.True(levels!.Select((level, i) => level.Contains("CROCODILE") ? i : -1).Where(i => i >= 0).Min() < LevelShape.LevelCount - 5);
    }

    [Fact]
    public void ALevelTakesAtMostThreeLongWords()
    {
        var shape = LevelShape.For(12);

        // The second argument lists the words already in the level. A third long word is taken and
        // a fourth refused, while CAT still goes in beside three long ones, so the limit counts
        // long words only.
        Assert.True(shape.Takes("CROCODILE", ["ELEPHANTS", "BUTTERFLY"]));
        Assert.False(shape.Takes("CROCODILE", ["ELEPHANTS", "BUTTERFLY", "KANGAROOS"]));
        Assert.True(shape.Takes("CAT", ["ELEPHANTS", "BUTTERFLY", "KANGAROOS"]));
    }

    [Fact]
    public void TwoLetterWordsGoOnlyIntoSmallGridsAndAtMostTwoAtATime()
    {
        Assert.True(LevelShape.For(0).Takes("ME", ["IN"]));
        Assert.False(LevelShape.For(0).Takes("ME", ["IN", "ON"]));
        // The last level refuses ME even when empty, so here the grid decides and not the number
        // of short words.
        Assert.False(LevelShape.For(LevelShape.LevelCount - 1).Takes("ME", []));
    }
}
