/*
 * Checks that SlashLines.Break turns each slash into a newline, drops the spaces beside it, leaves
 * other text alone and gives an empty string for null.
 */
using WordSearch.Game.Content;

namespace WordSearch.Tests.Content;

public sealed class SlashLinesTests
{
    [Theory]
    [InlineData("I like cats.", "I like cats.")]
    [InlineData("I like cats./Do you?", "I like cats.\nDo you?")]
    [InlineData("猫が/とても/好きです。", "猫が\nとても\n好きです。")]
    [InlineData("私のカップは / テーブルの上にあります。", "私のカップは\nテーブルの上にあります。")] // as the content writes it
    [InlineData("", "")]
    [InlineData(null, "")]
    public void EachSlashBecomesALineBreakWithoutTheSpacesBesideIt(string? text, string shown)
    {
        Assert.Equal(shown, SlashLines.Break(text));
    }
}
