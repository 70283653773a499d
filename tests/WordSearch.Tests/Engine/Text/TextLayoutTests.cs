using WordSearch.Engine.Headless;
using WordSearch.Engine.Text;

namespace WordSearch.Tests.Engine.Text;

public class TextLayoutTests
{
    private const float Size = 50f;
    private readonly Font font;

    public TextLayoutTests()
    {
        font = new HeadlessWorld().World.Fonts.Load(TestFont.Path)!;
    }

    private string[] Lines(string text, float wrapWidth)
    {
        var layout = new TextLayout();
        layout.Build(font, text, Size, 1f, wrapWidth);
        return layout.Lines
            .Select(line => string.Concat(layout.Glyphs.Skip(line.First).Take(line.Count).Select(g => char.ConvertFromUtf32(g.Codepoint))))
            .ToArray();
    }

    [Theory]
    // Full-width characters are one em (50) wide: four to a 210-wide line.
    [InlineData("ねこねこねこねこ", 210f, new[] { "ねこねこ", "ねこねこ" })]
    // A closing mark never starts a line: the character before it moves down with it.
    [InlineData("ねこねこ。", 210f, new[] { "ねこね", "こ。" })]
    // An opening bracket never ends a line.
    [InlineData("ねこね「こ」", 210f, new[] { "ねこね", "「こ」" })]
    // Latin breaks at spaces; the space stays at the end of the first line.
    [InlineData("CAT DOG BIRD", 200f, new[] { "CAT DOG ", "BIRD" })]
    // A word longer than the line is broken where it has to be.
    [InlineData("ABCDEFGHIJ", 100f, new[] { "ABCD", "EFGH", "IJ" })]
    // Line feeds always break; an empty line stays a line.
    [InlineData("A\n\nB", 1000f, new[] { "A", "", "B" })]
    // English inside Japanese breaks between the scripts.
    [InlineData("猫はCAT", 120f, new[] { "猫は", "CAT" })]
    public void LinesBreakWhereTheRulesAllow(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void NoWrapWidthKeepsOneLineAndMeasuresEveryGlyph()
    {
        var layout = new TextLayout();

        layout.Build(font, "猫猫 AB", Size, 1f, float.PositiveInfinity);

        // Two full-width, a space and two half-width characters.
        Assert.Single(layout.Lines);
        Assert.Equal(2 * Size + 3 * Size / 2f, layout.Width, 1);
    }

    [Fact]
    public void TrailingSpacesDoNotCountInTheLineWidth()
    {
        var layout = new TextLayout();

        layout.Build(font, "AB   ", Size, 1f, float.PositiveInfinity);

        Assert.Equal(Size, layout.Width, 1);
    }

    [Fact]
    public void HeightIsLinesTimesTheSpacedLineHeight()
    {
        var layout = new TextLayout();

        layout.Build(font, "A\nB\nC", Size, 1.5f, float.PositiveInfinity);

        Assert.Equal(3 * font.LineHeight(Size) * 1.5f, layout.Height, 3);
    }
}
