using WordSearch.ContentTool;

namespace WordSearch.Tests.ContentTool;

public class LevelWordPickerTests
{
    private static readonly List<LevelShape> shapes = [.. Enumerable.Range(0, LevelShape.LevelCount).Select(LevelShape.For)];

    public static TheoryData<string[], string[], string> Refusals => new()
    {
        { ["CAT", "TELEVISIONS"], [], "too long for every level: TELEVISIONS" },
        { ["CAT", "DOG"], ["ICE", "CAT"], "the first level needs words the category lacks: ICE" },
        { [.. Enumerable.Range(0, 200).Select(i => "W" + (char)('A' + i % 26) + (char)('A' + i / 26))], [], "200 words do not fit" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WordsThatCannotBeSharedOutAreRefusedWithTheReason(string[] words, string[] firstLevel, string reason)
    {
        var (levels, error) = LevelWordPicker.Pick(words, shapes, firstLevel);

        Assert.Null(levels);
        Assert.StartsWith(reason, error);
    }

    [Fact]
    public void NoLevelHoldsAWordInsideAnother()
    {
        var (levels, _) = LevelWordPicker.Pick(["ICE", "ICECREAM", "ECI", "CAT", "DOG", "SUN", "TAC"], shapes, []);

        Assert.All(levels!, level =>
        {
            Assert.False(level.Contains("ICE") && level.Contains("ICECREAM"));
            Assert.False(level.Contains("ECI") && level.Contains("ICECREAM"));
            Assert.False(level.Contains("CAT") && level.Contains("TAC"));
        });
        Assert.Contains(levels!, level => level.Contains("ICECREAM"));
    }
}
