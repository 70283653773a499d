using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;

namespace WordSearch.Tests.Content.Generator;

public class LineCapacityTests
{
    private static readonly WordDirection[] easy = [WordDirection.Right, WordDirection.Down];

    public static TheoryData<int, int, WordDirection[], int[], bool> Cases => new()
    {
        // Thirty words of three letters: a 5 x 5 grid has twenty lines of three cells or more, one such word each.
        { 5, 5, [.. BoardConfig.AllDirections], [.. Enumerable.Repeat(3, 30)], false },
        { 5, 5, [.. BoardConfig.AllDirections], [.. Enumerable.Repeat(3, 20)], true },
        // Across and down only: ten lines of five, two words of two letters each at most.
        { 5, 5, easy, [.. Enumerable.Repeat(2, 20)], true },
        { 5, 5, easy, [.. Enumerable.Repeat(2, 21)], false },
        // More letters than the lines hold: 2 x 2 across and down holds 8.
        { 2, 2, easy, [2, 2, 2, 2, 2], false },
        { 2, 2, easy, [2, 2, 2, 2], true },
        { 4, 4, [.. BoardConfig.AllDirections], [], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CountsRuleOutListsTheLinesCannotHold(int rows, int cols, WordDirection[] directions, int[] lengths, bool mayHold)
    {
        Assert.Equal(mayHold, new LineCapacity(rows, cols, directions).MayHoldAll(lengths));
    }

    [Theory]
    [InlineData(4, 7, 7)]
    [InlineData(9, 3, 9)]
    public void TheLongestLineIsTheLongerSide(int rows, int cols, int longest)
    {
        Assert.Equal(longest, new LineCapacity(rows, cols, BoardConfig.AllDirections).LongestLine);
        Assert.Equal(Math.Min(rows, cols), new LineCapacity(rows, cols, [WordDirection.DownRight]).LongestLine);
    }
}
